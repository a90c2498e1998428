namespace Kestrum.Engine;

/// <summary>
/// A skeleton's posture: for each bone its turn away from rest, relative to its parent and in the figure's own axes
/// (x right, y up, z forward), and the position of bone 0, the root.
/// </summary>
public sealed class Pose
{
    public const uint AllBones = uint.MaxValue;

    public Pose(int boneCount)
    {
        Turns = new Quaternion[boneCount];
        Array.Fill(Turns, Quaternion.Identity);
    }

    public Quaternion[] Turns { get; }

    /// <summary>The root's displacement from rest.</summary>
    public Vector3 RootShift { get; set; }

    /// <summary>
    /// 0: the shift scales with the figure. 1: it places the root where the clip's author saw it, whatever the figure's
    /// size, because furniture is one size for all.
    /// </summary>
    public float Anchoring { get; set; }

    /// <summary>How far above the root lies the point that <see cref="Ik.PlaceBody"/> places.</summary>
    public float CentreHeight { get; set; }

    public void CopyFrom(Pose other)
    {
        other.Turns.AsSpan().CopyTo(Turns);
        RootShift = other.RootShift;
        Anchoring = other.Anchoring;
        CentreHeight = other.CentreHeight;
    }

    /// <summary>Moves the masked bones toward <paramref name="other"/>; the root's position goes with bone 0.</summary>
    public void BlendToward(Pose other, float weight, uint mask = AllBones)
    {
        for (var bone = 0; bone < Turns.Length; bone++)
        {
            if ((mask >> bone & 1) != 0)
            {
                Turns[bone] = Quaternion.Lerp(Turns[bone], other.Turns[bone], weight);
            }
        }

        if ((mask & 1) != 0)
        {
            RootShift = Vector3.Lerp(RootShift, other.RootShift, weight);
            Anchoring = float.Lerp(Anchoring, other.Anchoring, weight);
            CentreHeight = float.Lerp(CentreHeight, other.CentreHeight, weight);
        }
    }
}
