namespace Kestrum;

// Hunger, bladder, stamina, breath and mood.
public sealed partial class Character
{
    /// <summary>Nothing but the sea and the pool's floor lies this low.</summary>
    private const float DrowningDepth = -1.972f;

    /// <summary>Stamina, hunger, bladder and breath, each from 0 to 100.</summary>
    public float power, hungry, urine, o2;
    public float hp, hpMax;

    /// <summary>Mood, from -100 to 100.</summary>
    public float emotion;

    /// <summary>Intelligence, gained in lessons.</summary>
    public float inteli;

    /// <summary>From 1 up, the character is in pain.</summary>
    public int isBarabara;

    private bool IsUncomfortable => hungry > 70 || power < 20 || urine > 79;

    private bool IsDrowning
    {
        get
        {
            bool dragged = ThePlayer.isDrag2 == no;
            float y = Position.Y;
            return (inWater && (isCrouch || dragged)) || (dragged && y <= -0.7f) || (isCrouch && y <= -1) || y <= DrowningDepth;
        }
    }

    /// <summary>What a meal or a drink does: it fills, and it restores stamina and health.</summary>
    public void Nourish(int filling, int restoring)
    {
        hungry = MathF.Max(hungry - filling, 0);
        power = MathF.Min(power + restoring, 100);
        hp = MathF.Min(hp + restoring, hpMax);
        pointText($"-{filling}饥饿", Color.White);
    }

    private void UpdateNeeds()
    {
        bool offDuty = state is st.afterSchool or st.home;
        hungry += (offDuty ? 0.008f : 0.006f) * Time.Delta;
        if (type is CharacterType.Clerk or CharacterType.CrowdVendor or CharacterType.Maid) hungry = 0;
        if (IsHuman && !IsMale && !offDuty) urine += 0.02f * Time.Delta;
        if (IsHuman) power += 0.1f * Time.Delta;
        Breathe();
        power = Math.Clamp(power, 0, 100);
        hungry = Math.Clamp(hungry, 0, 100);
        urine = MathF.Min(urine, 100);
        emotion = Math.Clamp(emotion, -100, 100);
    }

    private void Breathe()
    {
        o2 += 10 * Time.Delta;
        if (IsDrowning)
        {
            if (o2 < 10) Say("(助けて)", "(帮我!)");
            else if (o2 < 30) Say("(息ができない)", "(我无法呼吸)");
            else if (o2 < 40) showTalkText("");
            o2 -= 15 * Time.Delta;
        }
        o2 = Math.Clamp(o2, 0, 100);
        if (o2 > 0) return;
        noBloodkill(Node.Forward, 10, 0);
        if (!IsPlayer && !main.isZombie) Main.humanKillerCount++;
    }
}
