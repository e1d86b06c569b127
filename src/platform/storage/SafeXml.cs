using System.Xml;

namespace Orlwyn.Platform.Storage;

public static class SafeXml
{
    /// <summary>A reader that refuses a DTD and fetches nothing from outside the text.</summary>
    public static XmlReader Open(string text) => XmlReader.Create(
        new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
}
