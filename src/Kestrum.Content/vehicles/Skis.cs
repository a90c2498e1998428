/*
 * Builds a pair of skis as one physics body that slides on a sphere while the planks are only for
 * show. The body's rotation is frozen, so Edges tilts the planks instead, in each physics step,
 * and brakes sideways motion. It also clears the trail, which starts disabled, whenever the ground
 * is out of reach.
 */
namespace Kestrum.Content;

/// <summary>A pair of skis that slide as one board. The origin is where the rider stands.</summary>
public static class Skis
{
    public const float Thickness = 0.05f;

    public static Node Build(int color)
    {
        MeshBuilder mesh = new();
        mesh.BothSides(() =>
        {
            mesh.Paint(color).Profile(
                0.085f, 0.11f, new(-0.7f, -0.02f), new(-0.6f, -0.045f), new(0.62f, -0.045f), new(0.76f, -0.015f),
                new(0.86f, 0.07f),
                new(0.74f, 0.008f), new(0.6f, -0.02f), new(-0.6f, -0.02f));
            mesh.Paint(VehicleKit.Cream).Box(new Vector3(0.085f, -0.018f, 0.42f), new Vector3(0.04f, 0.006f, 0.34f));
            // Its top is at y = 0, the height at which the rider stands.
            mesh.Paint(VehicleKit.Rubber).Box(new Vector3(0.085f, -0.01f, 0.04f), new Vector3(0.1f, 0.02f, 0.3f));
            foreach (float z in new[] { -0.11f, 0.19f })
                mesh.RoundedBox(new Vector3(0.085f, 0.015f, z), new Vector3(0.08f, 0.06f, 0.06f), 0.015f);
        });
        Node board = new(ItemNames.Ski) { Layer = Layers.Items };

        // A ball under the feet rides over the edges of the ground's triangles, where a plank would catch.
        board.Add(new SphereCollider { Center = Vector3.Up * (0.25f - Thickness), Radius = 0.25f });
        board.Add(new RigidBody { Mass = 4, Friction = 0.06f, Drag = 0.9f, Frozen = Freeze.Rotation });
        TrailRenderer track = board.AddChild(VehicleParts.SkiTrail, new Vector3(0, -0.02f, -0.5f)).Add(new TrailRenderer
        {
            Enabled = false,
            LiesFlat = true,
            Lifetime = 4,
            Width = 0.3f,
            EndWidth = 0.3f,
            Color = Color.Hex(0xb4c8e6, 0.6f),
        });
        return board.Add(new Edges(board.Part("Planks", mesh.Build()), track)).Node;
    }

    /// <summary>Lays the planks on the slope, resists skidding sideways, and leaves no track in the air.</summary>
    private sealed class Edges(Node planks, TrailRenderer track) : Component
    {
        private const float Grip = 2.5f, Settling = 10;

        protected override void OnPhysicsStep()
        {
            RigidBody body = Node.Require<RigidBody>();
            Vector3 normal = Vector3.Up;
            // The ray reaches 0.3 below the origin, so up to 0.25 below the sphere. On a miss, or
            // while the body is kinematic, the normal stays upright and the planks level out.
            if (!body.IsKinematic && Physics.CastRay(
                Node.Position + Vector3.Up * 0.2f, Vector3.Down, 0.5f, Layers.SceneryMask, out RayHit ground))
            {
                // Brought into the board's own axes, because it sets a local rotation below.
                normal = Node.Rotation.Inverted * ground.Normal;
                float skid = Vector3.Dot(body.Velocity, Node.Right);
                // Takes away a share of the sideways speed and leaves the rest alone: with a step
                // of 0.02 s, 2.5 * 0.02 = 5%.
                if (MathF.Abs(skid) > 0.05f) body.AddVelocity(Node.Right * (-skid * Grip * Time.Delta));
            }
            else track.Clear();
            planks.LocalRotation =
                Quaternion.Blend(planks.LocalRotation, Quaternion.FromTo(Vector3.Up, normal), Settling * Time.Delta);
        }
    }
}
