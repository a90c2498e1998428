/*
 * Builds a carbine and a pistol as meshes that are drawn in centimetres on first use and then
 * shared, and hangs one from a hand as a grip node that shows the mesh and carries a muzzle node.
 */
namespace Kestrum.Content;

/// <summary>
/// The guns that are part of their owners' models. Drawn in centimetres about the grip, with the barrel along z.
/// </summary>
internal static class Sidearms
{
    private const int Steel = 0x484C5C, Dark = 0x2C2C38;

    private static readonly Lazy<Mesh> Carbine = Trinkets.InCentimetres(mesh => mesh
        .Paint(Steel).RoundedBox(new(0, 6.5f, 7), new(3.6f, 6, 24), 0.8f).Cylinder(new(0, 7, 30), new(0, 7, 44), 0.9f, 6)
        .Beam(new(0, 4, 9), new(0, -7, 12), 2.4f, 5).Box(new(0, 10, 36), new(0.8f, 5, 1.4f))
        .Paint(Dark).Cylinder(new(0, 7, 18), new(0, 7, 33), 2.4f, 6).Beam(new(0, 4, 0), new(0, -5, -2), 2.8f, 3.6f)
        .Box(new(0, 7, -11), new(2.6f, 3.2f, 14)).Box(new(0, 5, -19), new(3, 9, 4)).Box(new(0, 10.8f, 5), new(1.6f, 2.4f, 11)));

    private static readonly Lazy<Mesh> Pistol = Trinkets.InCentimetres(mesh => mesh
        .Paint(Steel).RoundedBox(new(0, 6, 6), new(3, 3.8f, 19), 0.6f).Paint(Dark)
        .Beam(new(0, 4.5f, 0), new(0, -5, -2), 2.8f, 4.2f));

    /// <summary>
    /// The muzzle is given in metres though the mesh is drawn in centimetres. The barrel ends at y
    /// 7, z 44, so 0.07 and 0.45 put the muzzle one centimetre beyond it; a longer barrel needs a
    /// new offset here.
    /// </summary>
    public static void AddCarbine(Node rightHand) => Add(rightHand, nameof(Carbine), Carbine.Value, new(0, 0.07f, 0.45f));

    public static void AddPistol(Node rightHand) => Add(rightHand, "Sidearm", Pistol.Value, new(0, 0.06f, 0.17f));

    private static void Add(Node rightHand, string name, Mesh mesh, Vector3 muzzle)
    {
        var gun = Belongings.Grip(rightHand, name);
        gun.Show(mesh);
        gun.AddChild(Bones.Muzzle, muzzle);
    }
}
