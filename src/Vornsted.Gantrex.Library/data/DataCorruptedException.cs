namespace Vornsted.Gantrex.Library.Data;

/// <summary>A stored value did not match its digest; it has been reset to its default.</summary>
public sealed class DataCorruptedException(string message) : SystemException(message);
