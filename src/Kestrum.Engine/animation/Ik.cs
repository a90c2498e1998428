namespace Kestrum.Engine;

public enum IkGoal { LeftFoot, RightFoot, LeftHand, RightHand }

/// <summary>
/// Corrections to a person's animated pose. All places are in the world, and whatever is set holds for one frame.
/// </summary>
public sealed partial class Ik
{
    private const int GoalCount = 4;
    private const float BodyEaseSeconds = 0.15f;

    private readonly Node figure;
    private readonly Armature rig;
    private readonly Vector3[] animatedEnds = new Vector3[GoalCount];
    private readonly Vector3?[] places = new Vector3?[GoalCount];
    private readonly Quaternion?[] turns = new Quaternion?[GoalCount];
    private readonly Vector3?[] bends = new Vector3?[GoalCount];
    private Vector3 bodyPlace;
    private bool bodyPlaced;
    private float bodyWeight;
    private Vector3? lookPoint;
    private LookWeights lookWeights;

    internal Ik(Node figure, Armature rig)
    {
        (this.figure, this.rig) = (figure, rig);
        for (int goal = 0; goal < GoalCount; goal++) animatedEnds[goal] = rig.RestPositions[(int)Chains[goal] + 2];
    }

    /// <summary>
    /// Where the wrist or ankle is bound for: the place set this frame, or else where the animation last had it.
    /// </summary>
    public Vector3 Position(IkGoal goal) => places[(int)goal] ?? figure.ToWorld(animatedEnds[(int)goal]);

    public void Place(IkGoal goal, Vector3 position) => places[(int)goal] = position;

    /// <summary>
    /// Turns a placed hand or foot so that it points along the rotation's z, with its palm or sole facing down its y.
    /// </summary>
    public void Turn(IkGoal goal, Quaternion rotation) => turns[(int)goal] = rotation;

    /// <summary>Points the knee or elbow of a placed limb the way of a direction in the world, not the usual way.</summary>
    public void Bend(IkGoal goal, Vector3 toward) => bends[(int)goal] = toward;

    /// <summary>Carries the whole body, so that its centre (the hips, unless the pose says otherwise) is there.</summary>
    public void PlaceBody(Vector3 position) => (bodyPlace, bodyPlaced) = (figure.ToLocal(position), true);

    public void LookAt(Vector3 point) => lookPoint = point;

    public void SetLookWeights(LookWeights weights) => lookWeights = weights;

    internal void Clear()
    {
        Array.Clear(places);
        Array.Clear(turns);
        Array.Clear(bends);
        (bodyPlaced, lookPoint, lookWeights) = (false, null, default);
    }

    internal void EaseBody() => bodyWeight = Maths.MoveTowards(bodyWeight, bodyPlaced ? 1 : 0, Time.Delta / BodyEaseSeconds);
}

/// <summary>How a look is shared out, each 0..1.</summary>
/// <param name="Overall">Scales the whole turn.</param>
/// <param name="Body">The share that the trunk takes.</param>
/// <param name="Head">The share of the rest that the head takes.</param>
/// <param name="Eyes">Eyes are painted on, so the head takes half of their share too.</param>
/// <param name="Clamp">From 0, looking nearly backward, to 1, no farther than is comfortable.</param>
public readonly record struct LookWeights(float Overall, float Body, float Head, float Eyes, float Clamp);
