namespace Kestrum.Playtest;

/// <summary>A command could not do what it was told. The message is for the script's author.</summary>
public class CommandException(string message) : Exception(message);

/// <summary>An expression is well formed, but leads through something that is not there, or not yet.</summary>
public sealed class NoValueException(string message) : CommandException(message);
