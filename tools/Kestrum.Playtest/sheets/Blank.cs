namespace Kestrum.Playtest;

/// <summary>A floor under a day sky, and a camera that looks along +z at the origin: somewhere to spawn things.</summary>
public sealed class Blank : ISheet
{
    public void Build()
    {
        Mesh floor = new MeshBuilder().Paint(0xc9d2c4).Box(Vector3.Down / 2, new Vector3(400, 1, 400), Sides.Top).Build();
        new Node("Floor").Show(floor, Materials.Outdoors).IsStatic = true;
        new Node("Sun") { Euler = new Vector3(50, -30, 0) }.Add<Sun>();
        new Node("Camera") { Position = new Vector3(0, 1.3f, -4), Euler = new Vector3(6, 0, 0) }.Add<Camera>();
    }
}
