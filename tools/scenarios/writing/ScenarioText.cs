/*
 * Turns a scenario into readable XML: Of serializes it and gathers the namespace declarations on
 * the root, Indent adds line breaks as text, and the result is saved without further formatting,
 * which would disturb that layout.
 */
using System.Xml.Linq;

namespace Orlwyn.Scenarios.Writing;

/// <summary>Lays a scenario out for reading and for comparing: every event has one line.</summary>
internal static class ScenarioText
{
    public static string Of(string name, EmergencyScenarioType scenario)
    {
        var root = XElement.Parse(XmlDocument<EmergencyScenarioType>.Write(scenario));
        root.Descendants().Attributes().Where(attribute => attribute.IsNamespaceDeclaration).Remove();
        root.Attribute(XNamespace.Xmlns + "xsd")?.Remove();
        // Declared once here, the prefix serves the elements below, whose own declarations are
        // gone.
        root.SetAttributeValue(XNamespace.Xmlns + "p", XmlNamespaces.PersonBehavior);
        Indent(root, "\n");
        return $"""
            <?xml version="1.0" encoding="utf-8"?>
            <!-- Written by tools/scenarios/make from tools/scenarios/plays/{name}.cs, which is the file to change. -->
            {root.ToString(SaveOptions.DisableFormatting)}

            """;
    }

    private static void Indent(XElement element, string margin)
    {
        var name = element.Name.LocalName;
        if (!element.HasElements || name.EndsWith("Event") || name is "InitialSeat" or "InitialPosition" or "Source")
            return;
        // The list is a copy because the loop adds text nodes to the element it walks.
        foreach (var child in element.Elements().ToList())
        {
            child.AddBeforeSelf(margin + "  ");
            Indent(child, margin + "  ");
        }
        element.Add(margin);
    }
}
