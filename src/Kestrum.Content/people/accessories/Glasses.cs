/*
 * Draws glasses as one half, mirrored by BothSides, and registers three pairs as prefabs.
 * HalfFrame makes the rim, half the bridge and one arm, and returns the lens outline, which only
 * Shades fills in; Frames ignores it.
 */
namespace Kestrum.Content;

/// <summary>The three pairs of glasses and the gunman's shades, in centimetres about the head bone.</summary>
internal static class Glasses
{
    public static readonly Lazy<Mesh> Shades = Trinkets.ForHead(mesh =>
        mesh.BothSides(() => mesh.Face([.. HalfFrame(mesh.Paint(0x202028), new(3.3f, 2.2f), 3.5f).Reverse()])));

    private const float LensX = 4.6f, LensZ = 10.7f;

    public static void Register()
    {
        Action<MeshBuilder>[] pairs =
        [
            mesh => Frames(mesh, 0xD04050, new(3.4f, 2.7f), squareness: 3.2f, rimFrom: 80),
            mesh => Frames(mesh, 0x9C7040, new(3.4f, 3.3f), squareness: 2),
            mesh => Frames(mesh, 0x303450, new(3.5f, 2.9f), squareness: 4.5f),
        ];
        var fit = HairFit.GirlGlasses;
        foreach (var (index, draw) in pairs.Index())
        {
            // Undoes the placing that HairFit gives glasses, so that the mesh lands where it was
            // drawn about the head. The fit must have a scale, or Value throws. The mesh is made
            // outside the builder, so all copies of a pair share it.
            var mesh = Trinkets.ForHead(draw, Pivot.Undo(fit.Position, fit.Euler, fit.Scale!.Value));
            Resources.RegisterPrefab(Models.GlassesPath(index + 1), () =>
            {
                var glasses = new Node(Models.GlassesName(index + 1));
                glasses.Show(mesh.Value).CastsShadow = false;
                glasses.Add(new LODcull { cullDist = 16 });
                return glasses;
            });
        }
    }

    /// <param name="rimFrom">Degrees from the top at which the rim begins, for frames that are open above.</param>
    private static void Frames(MeshBuilder mesh, int colour, Vector2 lens, float squareness, float rimFrom = 0) =>
        mesh.BothSides(() => HalfFrame(mesh.Paint(colour), lens, squareness, rimFrom));

    /// <returns>The outline of the lens.</returns>
    private static Vector3[] HalfFrame(MeshBuilder mesh, Vector2 lens, float squareness, float rimFrom = 0)
    {
        const float y = HeadSculpt.EyeLine;
        var outline = new Ring(0, lens.X, lens.Y, -lens.Y);
        // Thirteen points include both ends. From 0 they are 30 degrees apart and the last closes
        // on the first; from 80 they run to 280 and leave the top open. The outline's Z becomes
        // height, and the outer edge sweeps back: for a lens 3.4 wide, depth goes from about 11.25
        // at the bridge to 9.35 at the arm, where the other tubes start.
        var rim = Forms.Row(13, i => outline.At(float.Lerp(rimFrom, 360 - rimFrom, i / 12f), squareness))
            .Select(at => new Vector3(LensX + at.X, y + at.Z, LensZ - 0.4f - 0.28f * at.X)).ToArray();
        mesh.Tube(rim, 0.32f, 3)
            .Tube([new(0, y + 0.9f, LensZ + 0.5f), new(LensX - lens.X, y + 0.5f, LensZ + 0.5f)], 0.22f, 3)
            .Tube([new(LensX + lens.X, y + 0.6f, LensZ - 1.4f), new(9.6f, y + 0.9f, 6), new(10, y + 0.8f, -1)], 0.24f, 3);
        // Drops the first point, which the last repeats on a closed rim, so that the filled face
        // has no doubled corner.
        return rim[1..];
    }
}
