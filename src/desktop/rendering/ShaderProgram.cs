/*
 * Builds shader programs from embedded sources and sets their uniforms. ShaderVariants asks for a
 * program by its features; the constructor turns those into defines, puts them before each source
 * with its includes filled in, then compiles, links and assigns the samplers their units. A
 * uniform goes to the program in use, so Use has to come before Set. Compile and link errors are
 * thrown with the driver's log.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Orlwyn.Desktop.Rendering;

/// <summary>A pair of embedded shaders, compiled with some of their features switched on.</summary>
internal sealed partial class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Names are compared by reference, which is quick and works because equal literals are one
    /// string. A name put together at run time would miss and add an entry each time.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    /// <param name="gl">The context.</param>
    /// <param name="name">The shaders' file name.</param>
    /// <param name="features">Flags whose names, in capitals, are defined for the shaders.</param>
    /// <param name="samplers">The shaders' samplers, in the order of their texture units.</param>
    public ShaderProgram(GL gl, string name, Enum? features, params string[] samplers)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Smoothed and Particles together print as "Smoothed, Particles" and give two defines;
        // null gives none.
        var defines = features?.ToString().ToUpperInvariant().Split(", ").Select(flag => $"#define {flag}\n") ?? [];
        // The version has to come first in a shader, so the files must not state their own.
        var header = "#version 330 core\n" + string.Concat(defines);
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        Use();
        for (var unit = 0; unit < samplers.Length; unit++)
            Set(samplers[unit], unit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, params ReadOnlySpan<Vector3> values) => gl.Uniform3(Location(name), Floats(values));

    public void Set(string name, params ReadOnlySpan<Vector4> values) => gl.Uniform4(Location(name), Floats(values));

    public void Set(string name, in Matrix4x4 value) =>
        gl.UniformMatrix4(Location(name), false, Floats(new ReadOnlySpan<Matrix4x4>(in value)));

    public void Set(string name, params ReadOnlySpan<Placement> values) =>
        gl.UniformMatrix3x4(Location(name), (uint)values.Length, false, Floats(values));

    /// <summary>
    /// Reinterprets the memory without copying, so T must consist of floats alone; two Vector3 give
    /// six.
    /// </summary>
    private static ReadOnlySpan<float> Floats<T>(ReadOnlySpan<T> values) where T : struct =>
        MemoryMarshal.Cast<T, float>(values);

    private int Location(string name)
    {
        // A uniform that a variant does not use has location -1, which is remembered too; OpenGL
        // ignores values set there, so callers need not know which variant they hold.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + SourceOf(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }

    /// <summary>A shader's text, each line <c>#include "file"</c> in it replaced by that file's.</summary>
    private static string SourceOf(string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files may include others, but a circle of them would never end.
        return Included().Replace(source.ReadToEnd(), line => SourceOf(line.Groups[1].Value));
    }

    /// <summary>
    /// The line must begin with the hash and end right after the quote. A carriage return there
    /// would prevent the match, so the files need plain line feeds.
    /// </summary>
    [GeneratedRegex("^#include \"(.+)\"$", RegexOptions.Multiline)]
    private static partial Regex Included();
}

/// <summary>The variants of one shader, each compiled when it is first needed.</summary>
internal sealed class ShaderVariants<TFeatures>(GL gl, string name, params string[] samplers)
    where TFeatures : struct, Enum
{
    private readonly Dictionary<TFeatures, ShaderProgram> programs = [];

    /// <summary>
    /// Each combination of flags is a program of its own, and its first use pays for compiling it
    /// in the middle of a frame.
    /// </summary>
    public ShaderProgram this[TFeatures features] => programs.TryGetValue(features, out var program)
        ? program
        : programs[features] = new ShaderProgram(gl, name, features, samplers);
}
