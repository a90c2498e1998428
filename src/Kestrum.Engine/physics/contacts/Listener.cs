using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>
/// What one collider touches. It is swept from its last pose to its present one, relative to each thing near it, so nothing
/// is too fast or too thin to be met, and what it meets is told in the order of meeting.
/// </summary>
internal sealed class Listener(Collider self)
{
    /// <summary>Solids are kept apart, so they count as touching when they come this close.</summary>
    private const float SolidMargin = 0.04f;

    private static readonly List<Piece> Nearby = [];

    /// <summary>
    /// A look or a telling marks the colliders in its lists with a number of its own, so that whether one is in a list is told
    /// by the collider, however long the list: a door in a crowd touches dozens of bones.
    /// </summary>
    private static long marks;

    private List<Touch> touches = new(4);
    private List<Touch> earlier = new(4);

    /// <summary>The node of the collider's body, when that is another node.</summary>
    public Node? BodyNode { get; set; }

    public void Look(long step)
    {
        (touches, earlier) = (earlier, touches);
        touches.Clear();
        if (self.Senses == 0) return;
        Piece piece = self.Pieces[0];
        float margin = self.IsTrigger ? 0 : SolidMargin;
        Convex to = piece.Current(), from = piece.Before(step);
        long now = ++marks, before = ++marks;
        foreach (Touch touch in earlier) touch.Other.EarlierMark = before;
        Space.Gather(JBoundingBox.CreateMerged(from.Bounds(margin), to.Bounds(margin)), self.Senses, Nearby, self.Group);
        foreach (Piece near in Nearby)
        {
            Collider other = near.Collider;
            if (!CanMeet(other) || other.TouchMark == now) continue;
            bool solid = !self.IsTrigger && !other.IsTrigger;
            Vector3 theirTravel = near.Shape.Center - near.Before(step).Center;
            Passage passage = new(from.Moved(theirTravel).Grown(solid ? margin : 0), to.Grown(solid ? margin : 0));
            if (!passage.Touches(near.Shape)) continue;
            bool isNew = other.EarlierMark != before;
            Vector3 velocity = (theirTravel - (to.Center - from.Center)) / Time.Delta;
            Insert(new Touch(other, solid, isNew, isNew ? passage.FirstTouch(near.Shape) : 0, velocity));
            other.TouchMark = now;
        }
    }

    public void Tell()
    {
        long now = ++marks;
        foreach (Touch touch in touches) touch.Other.TouchMark = now;
        foreach (Touch touch in earlier)
            if (!touch.IsSolid && touch.Other.TouchMark != now) Raise(static (c, t) => c.OnTriggerExit(t.Other), touch);
        foreach (Touch touch in touches)
        {
            if (!touch.Other.IsRunning) continue;
            if (!touch.IsSolid && touch.IsNew) Raise(static (c, t) => c.OnTriggerEnter(t.Other), touch);
            else if (!touch.IsSolid) Raise(static (c, t) => c.OnTriggerStay(t.Other), touch);
            else if (touch.IsNew) Raise(static (c, t) => c.OnCollisionEnter(new Collision(t.Other, t.Velocity)), touch);
        }
    }

    private bool CanMeet(Collider other) => self.Group != other.Group
        && (self.IsTrigger || other.IsTrigger || ((self.IsLoose || other.IsLoose) && !self.IsCarried && !other.IsCarried));

    private void Insert(Touch touch)
    {
        int place = touches.Count;
        while (place > 0 && touches[place - 1].Time > touch.Time) place--;
        touches.Insert(place, touch);
    }

    // A callback may destroy either side; nothing more is then told of it.
    private void Raise(Action<Component, Touch> callback, Touch touch)
    {
        if (self.IsRunning && touch.Other != null) self.Node.Raise(callback, touch);
        if (self.IsRunning && touch.Other != null && BodyNode != null) BodyNode.Raise(callback, touch);
    }

    private readonly record struct Touch(Collider Other, bool IsSolid, bool IsNew, float Time, Vector3 Velocity);
}
