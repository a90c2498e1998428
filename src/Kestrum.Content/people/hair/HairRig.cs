namespace Kestrum.Content;

/// <summary>
/// The chains of bones that a style's hanging locks swing on. A style is combed twice with the same rig: the first time
/// notes where the chains run, the second weighs every point of a lock onto its chain.
/// </summary>
internal sealed class HairRig
{
    /// <summary>Spring bones in a chain; one more bone marks its end.</summary>
    public const int Links = 2;

    /// <summary>The names for chains behind the head, then before it; either list lends to the other when full.</summary>
    private static readonly string[] Behind = ["98.joint_BackHair1", "88.joint_BackHair1"];

    private static readonly string[] InFront =
        ["58.joint_FrontHair1", "59.joint_FrontHair1", "60.joint_FrontHair2", "59.joint_FrontHair3", "61.joint_FrontHair3"];

    private readonly List<Chain> chains = [];
    private bool weighing;
    private int tails;

    /// <param name="Joints">In the metres of the mesh, from where it leaves the head to its end.</param>
    public sealed record Chain(string Name, string Key, Vector3[] Joints);

    public IReadOnlyList<Chain> Chains => chains;

    /// <summary>The bone of the mesh that the head moves, and with it whatever does not swing.</summary>
    public static BoneWeights OnHead(Vector3 point) => BoneWeights.Rigid(0);

    /// <summary>Notes the chains of a style, combing it on a figure that is thrown away.</summary>
    public static HairRig Of(Action<Hairdresser> comb)
    {
        HairRig rig = new();
        Figure scratch = new(coarse: false) { Placement = HeadSculpt.ToMetres };
        comb(new Hairdresser(scratch, HairAtlas.Whole, 0, 0) { Rig = rig });
        rig.weighing = true;
        return rig;
    }

    /// <summary>Starts a combing: the tails are counted again from the first.</summary>
    public void Begin() => tails = 0;

    /// <summary>A name for the next tail, so that both combings give it the same chain.</summary>
    public string NextTail() => "tail" + tails++;

    /// <summary>
    /// The weights of the points of a lock that hangs along <paramref name="path"/> (sculpted, from where it leaves the head),
    /// placed into the mesh by <paramref name="placement"/>.
    /// </summary>
    public Func<Vector3, BoneWeights> Claim(string key, bool behind, Vector3[] path, Matrix4x4 placement)
    {
        Vector3[] line = Curves.Through(24, path);
        float[] along = new float[line.Length];
        for (int i = 1; i < line.Length; i++) along[i] = along[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        float link = along[^1] / Links;
        if (!weighing)
        {
            if (chains.All(chain => chain.Key != key) && NameFor(behind) is { } name)
            {
                Vector3[] joints = Forms.Row(Links + 1, k => Vector3.Transform(At(line, along, k * link), placement));
                chains.Add(new Chain(name, key, joints));
            }
            return OnHead;
        }

        int found = chains.FindIndex(chain => chain.Key == key);
        if (found < 0) return OnHead;
        int first = 1 + found * (Links + 1);
        int Bone(int j) => j == 0 ? 0 : first + j - 1;
        return point =>
        {
            float x = Math.Clamp(Along(line, along, point) / link + 0.5f, 0, Links + 0.99f);
            int j = (int)x;
            return BoneWeights.Between(Bone(j), Bone(j + 1), x - j);
        };
    }

    private string? NameFor(bool behind)
    {
        IEnumerable<string> free = (behind ? Behind.Concat(InFront) : InFront.Concat(Behind))
            .Where(name => chains.All(chain => chain.Name != name));
        return free.FirstOrDefault();
    }

    private static Vector3 At(Vector3[] line, float[] along, float distance)
    {
        int i = 1;
        while (i < line.Length - 1 && along[i] < distance) i++;
        float t = Maths.Clamp01((distance - along[i - 1]) / MathF.Max(along[i] - along[i - 1], 1e-4f));
        return Vector3.Lerp(line[i - 1], line[i], t);
    }

    /// <summary>How far along the line the point lies; before its start it is less than zero.</summary>
    private static float Along(Vector3[] line, float[] along, Vector3 point)
    {
        float best = float.MaxValue, result = 0;
        for (int i = 1; i < line.Length; i++)
        {
            Vector3 a = line[i - 1], span = line[i] - a;
            float length = span.Length();
            if (length < 1e-4f) continue;
            float t = Vector3.Dot(point - a, span) / (length * length);
            if (i > 1) t = MathF.Max(t, 0);
            if (i < line.Length - 1) t = MathF.Min(t, 1);
            float distance = Vector3.DistanceSquared(point, a + span * t);
            if (distance < best) (best, result) = (distance, along[i - 1] + t * length);
        }
        return result;
    }
}
