namespace Orlwyn.Platform.Scenes;

/// <summary>Poses objects, but puts that off until one of them is read or written.</summary>
internal interface IPoseSource
{
    void WriteDuePose();
}
