/*
 * Gives the walker its faces in two ways: blend shapes on SkinnedMesh, or direct poses of the
 * brow, jaw and eye bones. The blend-shape faces look up Presets by the node's name and pass one
 * list to Wear. The bone faces use what FindFaceBones found, so that must run first, and OnStart
 * calls it. Mabataki is a routine that drives the blink shape on its own timing.
 */
using Expression = (int Shape, int Weight)[];

namespace Kestrum;

// Expressions to try on imported heads. Each model numbers its blend shapes in its own way, so they go by the object's name.
public sealed partial class test
{
    private const int LastNormalShape = 32, BlinkShape = 6;

    /// <summary>The face.</summary>
    public SkinnedMeshRenderer SkinnedMesh = null!;

    /// <summary>Mayu is the eyebrow.</summary>
    private Node? jaw, mayuLeft, mayuRight, eyeLeft, eyeRight;

    /// <summary>
    /// Worked out afresh at each call, with the lists in the order angry, scared, dead, joy, sad.
    /// An empty list changes nothing on the face, as with an unknown name or the scared face of
    /// EyeGlassSuit.
    /// </summary>
    private Expressions Presets => Node.Name switch
    {
        DevNames.Doll or "Katame" => new(
            [(15, 100), (5, 100), (18, 60), (31, 50)], [(1, 100), (5, 100), (18, 60), (31, 50)],
            [(1, 70), (3, 50), (5, 100), (18, 80), (30, 30)], [(2, 100), (7, 50), (29, 100)], [(1, 100), (18, 50)]),
        "EyeGlassSuit" => new(
            [(3, 100), (5, 100), (15, 100), (30, 100)], [],
            [(1, 100), (5, 50), (18, 90), (30, 50)], [(2, 100)], [(1, 100), (18, 50)]),
        "ZomOyaji" => new([(3, 100), (44, 100)], [], [(1, 100), (36, 30)], [(2, 100)], [(1, 100)]),
        "CardiganPink" => new(
            [(3, 100), (6, 100), (20, 30)], [(1, 100), (6, 100), (15, 100)],
            [(1, 70), (6, 100), (16, 100)], [(2, 50), (6, 50), (9, 30), (30, 30), (33, 20)], [(1, 100), (20, 50)]),
        "Bob" => new(
            [(1, 50), (3, 100), (22, 100)], [(1, 50), (6, 100), (22, 100)],
            [(1, 50), (6, 100), (17, 100)], [(2, 100), (9, 100)], [(1, 100), (22, 50)]),
        "LongPonny" or "PonnyGirl" => new(
            [(3, 50), (6, 100), (20, 100), (35, 20), (22, 60)], [(1, 100), (6, 100), (20, 50), (32, 50)],
            [(1, 50), (6, 100), (17, 100), (20, 40)], [(2, 50), (6, 100), (9, 100), (51, 100)], [(1, 100), (22, 50)]),
        _ => new([], [], [], [], []),
    };

    /// <summary>The bone of that exact name under the first skinned mesh, for the face presets of scene content.</summary>
    public static Node? GetBone(Node _obj, string _bone) =>
        _obj.GetInChildren<SkinnedMeshRenderer>()?.Bones.FirstOrDefault(bone => bone.Name == _bone);

    public void NormalFace()
    {
        for (int shape = 0; shape <= LastNormalShape; shape++) SkinnedMesh.SetBlendWeight(shape, 0);
    }

    public void AngryFace() => Wear(Presets.Angry);

    public void ScaredFace() => Wear(Presets.Scared);

    public void DeadFace() => Wear(Presets.Dead);

    public void JoyFace(int _) => Wear(Presets.Joy);

    public void SadFace(int _) => Wear(Presets.Sad);

    /// <summary>For a face that is moved by bones.</summary>
    public void AngryFace2()
    {
        // A rig that lacks one of the three bones keeps its whole face, so no half-made expression
        // shows.
        if (mayuRight == null || mayuLeft == null || jaw == null) return;
        (mayuRight.LocalEuler, mayuLeft.LocalEuler) = (new(0, 0, 12), new(0, 0, -12));
        jaw.LocalPosition = new(-0.0064f, -0.0497f, 0);
    }

    public void DeadFace2()
    {
        if (eyeRight == null || eyeLeft == null) return;
        (eyeRight.LocalPosition, eyeLeft.LocalPosition) = (new(-0.02089f, 0.0113f, 0.023207f), new(-0.02088f, 0.013f, -0.0232f));
    }

    /// <summary>Blinks for ever.</summary>
    public Routine Mabataki()
    {
        while (true)
        {
            yield return Wait.Seconds(3 + Rng.Range(-1f, 1f));
            // The weight climbs from 0 to 100 and falls back in tens: step -100 gives 0, -30 gives
            // 70, 0 gives 100. One step a frame makes 21 frames, so a blink is shorter at a higher
            // frame rate.
            for (int step = -100; step <= 100; step += 10)
            {
                SkinnedMesh.SetBlendWeight(BlinkShape, 100 - Math.Abs(step));
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// Shapes outside the list keep their weight, so expressions worn one after the other can mix;
    /// NormalFace sets shapes 0 to 32 back to zero.
    /// </summary>
    private void Wear(Expression expression)
    {
        foreach ((int shape, int weight) in expression) SkinnedMesh.SetBlendWeight(shape, weight);
    }

    // The eyes go by the side on which an onlooker sees them.
    private void FindFaceBones()
    {
        // Takes the first node whose name contains the text, so names with a prefix match too;
        // null when none does.
        Node? Bone(string name) => Node.SelfAndDescendants().FirstOrDefault(node => node.Name.Contains(name));
        (jaw, mayuLeft, mayuRight) = (Bone(Bones.Jaw), Bone(Bones.LeftBrow), Bone(Bones.RightBrow));
        (eyeLeft, eyeRight) = (Bone(Bones.RightEye), Bone(Bones.LeftEye));
    }

    private sealed record Expressions(Expression Angry, Expression Scared, Expression Dead, Expression Joy, Expression Sad);
}
