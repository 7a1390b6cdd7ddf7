namespace Rotorwash.Engine.Storage;

/// <summary>Thrown when another running copy of the game already has the save file open.</summary>
public sealed class SaveInUseException : Exception
{
    public SaveInUseException(string savePath, Exception inner)
        : base($"The save file {savePath} is in use by another copy of Rotorwash. Close it and try again.", inner)
    {
        SavePath = savePath;
    }

    public string SavePath { get; }
}
