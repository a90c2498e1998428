namespace Kestrum.Playtest;

/// <summary>
/// Marks a static method <c>(Session, Words)</c> as a script command. What it returns, if anything, is the command's value.
/// The usage begins with the command's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string usage) : Attribute
{
    public string Usage { get; } = usage;

    public string Name => Usage.Split(' ')[0];
}
