// Writes each screenplay as XML into the given folder, leaving alone any file whose text already
// matches.
if (args is not [var folder])
{
    Console.Error.WriteLine("usage: scenarios FOLDER");
    return 2;
}

foreach (var play in Screenplay.All())
{
    var (path, text) = (Path.Combine(folder, play.Name + ".xml"), play.ToXml());
    if (File.Exists(path) && File.ReadAllText(path) == text)
        continue;
    File.WriteAllText(path, text);
    Console.WriteLine($"Wrote {path}");
}
return 0;
