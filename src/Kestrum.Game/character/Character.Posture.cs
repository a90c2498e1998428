namespace Kestrum;

// How a character holds itself, and where its head and hands are drawn to.
public sealed partial class Character
{
    /// <summary>Crouching, seated, lying in a bed, and sitting at a foot bath.</summary>
    public bool isCrouch, isSitdown, isSleep, isBath;

    /// <summary>In deep water, swimming, and anywhere in the pool.</summary>
    public bool inWater, isSwim, inPool;

    /// <summary>The player is flying.</summary>
    public bool isJump;
    public bool isGround;

    /// <summary>The slot that the head turns to, how far it has turned, and how many glances it has had.</summary>
    public int lookTarget;
    public float lookWeight;
    public int lookCount;

    /// <summary>Where the animation last put the hands, for a lover to take one.</summary>
    public Vector3 RightHandPos, LeftHandPos;

    /// <summary>The player is holding hands.</summary>
    public bool isHandShake;
    public int HandShakeNo = Slots.None;
}
