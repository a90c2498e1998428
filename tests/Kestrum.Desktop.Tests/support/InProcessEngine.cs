namespace Kestrum.Tests;

/// <summary>The tests that run the engine in this process: it is one world, so they take turns.</summary>
[CollectionDefinition(Name)]
public sealed class InProcessEngine
{
    public const string Name = "engine in this process";
}
