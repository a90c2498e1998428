using static Kestrum.Engine.HumanBone;

namespace Kestrum.Content;

/// <summary>
/// The bones that a sailor collar's flap swings on, with the head and torso bones that keep it out of the body. Every body
/// has them, so that any costume can be put on it; only a flap is weighed onto them.
/// </summary>
internal static class FlapRig
{
    /// <summary>
    /// In sculpted centimetres: where the flap leaves the collar, its middle and its hem, a little behind the cloth, so that
    /// the sphere about the back leaves them where they hang.
    /// </summary>
    private static readonly Vector3[] Joints = [new(0, 125.6f, -9), new(0, 119.3f, -12.5f), new(0, 113, -13)];

    public const string Root = "6.joint_eri";

    /// <summary>After the bones of <see cref="Anatomy"/>.</summary>
    public static int Count => Joints.Length;

    /// <summary>Grows the chain behind the chest of a model that stands at the origin, facing +z.</summary>
    public static IEnumerable<Node> Grow(Node[] human, Physique physique)
    {
        var rig = new Node("Collar", human[(int)Chest]) { Layer = Layers.People, Rotation = Quaternion.Identity };
        _ = new Node(SpringSetup.TorsoBone, rig);
        new Node(SpringSetup.HeadBone, rig) { Position = human[(int)Head].Position }
            .Add(new FollowBone { Target = human[(int)Head], Follow = true });
        var parent = rig;
        for (var k = 0; k < Joints.Length; k++)
        {
            parent = new Node(k == 0 ? Root : Root + "Link" + k, parent)
            {
                Layer = Layers.People,
                Position = Place(physique, k),
                Rotation = Turn(physique, k),
            };
            yield return parent;
        }

        rig.Add<SpringSetup>();
    }

    public static IEnumerable<Matrix4x4> BindPoses(Physique physique) => Enumerable.Range(0, Joints.Length).Select(k =>
        Matrix4x4.CreateTranslation(-Place(physique, k))
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Turn(physique, k))));

    /// <summary>The flap goes with the chest where it is sewn on, and ever more with the chain below.</summary>
    public static BoneWeights Flap(Vector3 point)
    {
        var x = Math.Clamp((Joints[0].Y - point.Y) / (Joints[0].Y - Joints[1].Y), 0, Joints.Length - 0.01f);
        var j = (int)x;
        int Bone(int i) => i == 0 ? (int)Chest : HumanBones.Count + i - 1;
        return BoneWeights.Between(Bone(j), Bone(j + 1), x - j);
    }

    private static Vector3 Place(Physique physique, int k) => Vector3.Transform(Joints[k], physique.BodyPlacement);

    /// <summary>Each bone hangs along its −y, toward the next joint.</summary>
    private static Quaternion Turn(Physique physique, int k)
    {
        var last = Joints.Length - 1;
        var run = k < last ? Place(physique, k + 1) - Place(physique, k) : Place(physique, k) - Place(physique, k - 1);
        return Quaternion.FromTo(Vector3.Down, run);
    }
}
