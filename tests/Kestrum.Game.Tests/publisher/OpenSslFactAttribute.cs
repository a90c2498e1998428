namespace Kestrum.Tests;

/// <summary>A test that compares with the openssl command, where it is installed.</summary>
public sealed class OpenSslFactAttribute : FactAttribute
{
    public OpenSslFactAttribute() => Skip = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, "openssl"))) ? null : "needs the openssl command";
}
