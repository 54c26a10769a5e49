namespace Downbeat.Workbench;

/// <summary>The command line asks for something that cannot be done.</summary>
public sealed class UsageException(string message) : Exception(message);
