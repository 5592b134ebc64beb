namespace SizzleStreet.Engine.Storage;

/// <summary>The data folder cannot be used. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
