namespace Kestrum;

// What a character thinks of the others, and whom it is talking to.
public sealed partial class Character
{
    /// <summary>This character's opinion of each slot. Zombies have none.</summary>
    public float[] reputation = [];
    public int lover = Slots.None;

    /// <summary>Whom it likes and dislikes most, and who likes and dislikes it most.</summary>
    public int LoveMaxNo = Slots.None, HateMaxNo = Slots.None, LovedMaxNo = Slots.None, HatedMaxNo = Slots.None;
    public float LoveMax, HateMax, LovedMax, HatedMax;

    /// <summary>The sum and the mean of the opinions held of it.</summary>
    public float TotalEval, AVGEval;

    public bool isCommunicate;
    public int talkingNo = Slots.None;
    public int lastCommunicateNo;

    /// <summary>Seconds until it will talk again.</summary>
    public float timer2;

    /// <summary>Seconds left of the conversation.</summary>
    public float talkTimer;

    /// <summary>Seconds until the next confession or kiss.</summary>
    public float kissTimer;

    /// <summary>The states that conversations have interrupted.</summary>
    public stateInfo[] stateStack = new stateInfo[80];
    public int stackPoint;

    /// <summary>Its opinion of a slot; 0 for one that lies beyond the table.</summary>
    public float OpinionOf(int slot) => slot >= 0 && slot < reputation.Length ? reputation[slot] : 0;

    public struct stateInfo
    {
        public st state;
        public Vector3 goalPos;
        public Node? goal;
        public int goalNo;
    }
}
