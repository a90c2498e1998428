namespace Kestrum;

// Hunger, bladder, stamina, breath and mood.
public sealed partial class Character
{
    /// <summary>Nothing but the sea and the pool's floor lies this low.</summary>
    private const float DrowningDepth = -1.972f;

    /// <summary>Heights at or below which someone whom the player drags, or someone crouching, is under water.</summary>
    private const float DraggedUnderAt = -0.7f, CrouchedUnderAt = -1;

    /// <summary>
    /// Beyond these a character is uncomfortable: hunger above <see cref="HungryAbove"/>, stamina below
    /// <see cref="WornOutBelow"/>, bladder above <see cref="BladderFullAbove"/>.
    /// </summary>
    private const float HungryAbove = 70, WornOutBelow = 20, BladderFullAbove = 79;

    /// <summary>From this bladder a girl heads for the toilet, and keeps heading there while it lasts.</summary>
    private const float ToiletAt = 80;

    /// <summary>At a bladder this full someone who is not running away is taken unwell.</summary>
    private const float UnwellAt = 100;

    /// <summary>Hunger from which someone free, or on the way to school or class, sets off to eat.</summary>
    private const float EatsAt = 80;

    /// <summary>Hunger above which, and stamina below which, someone with nothing else to say complains of it.</summary>
    private const float GrumblesHungryAbove = 76, GrumblesTiredBelow = 15;

    /// <summary>Hunger above which the player moves on foot more slowly.</summary>
    private const float SluggishAbove = 90;

    /// <summary>At or below this bladder, a visit to the toilet brings no relief.</summary>
    private const float RelievedBelow = 20;

    /// <summary>Hunger from which a pupil with money may go to the cafe in free time, and from which one there orders.</summary>
    private const float PeckishAbove = 20, OrdersFrom = 10;

    /// <summary>Hunger from which the player's running makes her hungrier still in the hour before a meal.</summary>
    private const float MealtimeHungerFrom = 40;

    /// <summary>Breath below which a drowning character cries for help, gasps, or falls silent.</summary>
    private const float CriesBelow = 10, GaspsBelow = 30, SilentBelow = 40;

    /// <summary>The top of the mood scale: nothing cheers a character further.</summary>
    private const float Elated = 100;

    /// <summary>Stamina, hunger, bladder and breath, each from 0 to 100.</summary>
    public float power, hungry, urine, o2;
    public float hp, hpMax;

    /// <summary>Mood, from -100 to 100.</summary>
    public float emotion;

    /// <summary>Intelligence, gained in lessons.</summary>
    public float inteli;

    /// <summary>From 1 up, the character is in pain.</summary>
    public int isBarabara;

    private bool IsUncomfortable => hungry > HungryAbove || power < WornOutBelow || urine > BladderFullAbove;

    private bool IsDrowning
    {
        get
        {
            bool dragged = ThePlayer.isDrag2 == no;
            float y = Position.Y;
            return (inWater && (isCrouch || dragged)) || (dragged && y <= DraggedUnderAt) || (isCrouch && y <= CrouchedUnderAt)
                || y <= DrowningDepth;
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
            if (o2 < CriesBelow) Say("(助けて)", "(帮我!)");
            else if (o2 < GaspsBelow) Say("(息ができない)", "(我无法呼吸)");
            else if (o2 < SilentBelow) showTalkText("");
            o2 -= 15 * Time.Delta;
        }
        o2 = Math.Clamp(o2, 0, 100);
        if (o2 > 0) return;
        noBloodkill(Node.Forward, 10, 0);
        if (!IsPlayer && !main.isZombie) Main.humanKillerCount++;
    }
}
