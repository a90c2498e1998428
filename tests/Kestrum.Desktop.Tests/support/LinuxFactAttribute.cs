namespace Kestrum.Tests;

/// <summary>A test that needs X11 and its tools.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "needs X11";
}
