using System.Collections;
using System.Reflection;

namespace Orlwyn.Platform.Scenes;

/// <summary>Plain data held by a component that names scene objects, and so must be copied along with it.</summary>
public interface ISceneData;

/// <summary>Marks a public member of a component as running state, which a copy does not take over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a family of objects. A copied component is made anew and given the public fields and publicly settable
/// properties of its original. Arrays, lists and <see cref="ISceneData"/> are copied in turn, and references into
/// the family lead into the copy; an array that several hold is copied once.
/// All else (meshes, materials, clips, delegates) is shared.
/// </summary>
internal sealed class ObjectCopier
{
    private static readonly Dictionary<Type, Member[]> membersOfType = [];
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var family = original.Family();
        foreach (var member in family)
        {
            twins[member] = member == original
                ? CopyBare(member, member.Name + "(Clone)", parent)
                : CopyBare(member, member.Name, (SceneObject)twins[member.Parent!]);
            foreach (var component in member.Components)
                twins[component] = Activator.CreateInstance(component.GetType())!;
        }
        foreach (var member in family)
        {
            foreach (var component in member.Components)
                ((SceneObject)twins[member]).Add((Component)Fill(component, twins[component]));
        }
        return (SceneObject)twins[original];
    }

    private static SceneObject CopyBare(SceneObject original, string name, SceneObject? parent) => new(name, parent)
    {
        Tag = original.Tag,
        Layer = original.Layer,
        Active = original.Active,
        LocalPosition = original.LocalPosition,
        LocalRotation = original.LocalRotation,
        LocalScale = original.LocalScale,
    };

    private object Fill(object original, object twin)
    {
        foreach (var member in MembersOf(original.GetType()))
            member.Set(twin, Twin(member.Get(original)));
        return twin;
    }

    private object? Twin(object? value) => value switch
    {
        null or ValueType => value,
        _ when twins.TryGetValue(value, out var twin) => twin,
        ISceneData => Fill(value, twins[value] = Activator.CreateInstance(value.GetType())!),
        Array array => WithTwins((IList)(twins[value] = array.Clone())),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            WithTwins((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    private IList WithTwins(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Twin(items[i]);
        return items;
    }

    private static Member[] MembersOf(Type type)
    {
        if (membersOfType.TryGetValue(type, out var members))
            return members;
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        var fields = type.GetFields(Public)
            .Where(field => !field.IsInitOnly && IsCopied(field))
            .Select(field => new Member(field.GetValue, field.SetValue));
        var properties = type.GetProperties(Public)
            .Where(property => property.SetMethod is { IsPublic: true } && IsCopied(property))
            .Select(property => new Member(property.GetValue, property.SetValue));
        return membersOfType[type] = [.. fields, .. properties];
    }

    private static bool IsCopied(MemberInfo member) => !member.IsDefined(typeof(NotCopiedAttribute));

    private sealed record Member(Func<object, object?> Get, Action<object, object?> Set);
}
