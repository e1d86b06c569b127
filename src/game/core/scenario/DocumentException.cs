namespace Orlwyn.Game.Core.Scenario;

/// <summary>A document cannot be used. Its message names the document and says what is wrong with it.</summary>
public sealed class DocumentException(string document, string fault, Exception? cause = null)
    : Exception($"The document \"{document}\" is refused: {fault}", cause);
