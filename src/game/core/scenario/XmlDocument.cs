using System.Text;
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario;

/// <summary>Turns the text of one kind of document into its object tree and back, on any thread.</summary>
public static class XmlDocument<T>
    where T : class
{
    private static readonly XmlSerializer serializer = new(typeof(T));

    /// <summary>Reads a document whole. A misspelt name is a fault too: skipped, it would only show in play.</summary>
    /// <exception cref="DocumentException">The text is no such document.</exception>
    public static T Read(string name, string text)
    {
        var strictly = new XmlDeserializationEvents { OnUnknownNode = RefuseUnknown };
        try
        {
            using var reader = SafeXml.Open(text);
            var document = (T?)serializer.Deserialize(reader, strictly);

            // Whatever follows the root must be well-formed as well.
            while (reader.Read())
                continue;
            return document ?? throw new DocumentException(name, "its root is nil.");
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException)
        {
            throw new DocumentException(name, $"{exception.Message} {exception.InnerException?.Message}", exception);
        }
    }

    /// <summary>The document's text, declared as UTF-8.</summary>
    public static string Write(T document)
    {
        var bytes = new MemoryStream();
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        using (var writer = XmlWriter.Create(bytes, settings))
            serializer.Serialize(writer, document);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    private static void RefuseUnknown(object? sender, XmlNodeEventArgs node)
    {
        if (node.NamespaceURI != XmlSchema.InstanceNamespace)
            throw new XmlException($"\"{node.LocalName}\" of \"{node.NamespaceURI}\" does not belong here.");
    }
}
