namespace Kestrum.Playtest;

/// <summary>A scene for developers, such as a contact sheet. <c>--scene</c> opens it by the name of its class.</summary>
public interface ISheet
{
    void Build();
}

internal static class Sheets
{
    public static void Register()
    {
        foreach (Type type in typeof(Sheets).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsAssignableTo(typeof(ISheet)))
                Scene.Register(type.Name, () => ((ISheet)Activator.CreateInstance(type)!).Build());
        }
    }
}
