namespace Kestrum;

// The player's frame, up to the point where the buttons are read.
public sealed partial class Character
{
    /// <summary>The camera behind the mirror in the school's washroom.</summary>
    public Node? mirrorCamera;

    /// <summary>The washroom's mirror shows the player only within this of the toilet.</summary>
    private const float MirrorWithin = 7;

    /// <summary>In the water the player swims from this speed, and wades below it.</summary>
    private const float SwimsFrom = 2;

    /// <summary>At or below this height the player is out at sea, and swims or floats up.</summary>
    private const float AtSeaBelow = -1.2f;

    /// <summary>South of the first and below the second height, the player has sunk far out at sea and floats up.</summary>
    private const float FloatsUpSouthOf = -200, FloatsUpBelow = -1.5f;

    public void Player()
    {
        Switch(myHair, true);
        Switch(myHair2, true);
        if (!isAimWeapon()) gunLine(Vector3.Zero, Vector3.Zero);
        BaloonUpdate();
        if (Main.isGameOver)
        {
            GameOver();
            return;
        }
        ClearPrompts();
        if (timerFast <= 0) RefreshPlayer();
        if (!isMobile && !isSki) FeelGround();
        if (Main.Auto) return;

        state = st.freetime;
        Player2();
        if (freeze || isCommunicate)
        {
            main.stopSound2();
            return;
        }
        Exert();
        if (isMobile || isSki) return;
        Swim();
        SoundFootsteps();
        if (Position is { Z: < FloatsUpSouthOf, Y: < FloatsUpBelow }) upspeed = 1;
    }

    private void RefreshPlayer()
    {
        // On autopilot the look around that follows needs the same tick, and winds it up itself.
        if (!Main.Auto) timerFast = 0.3f;
        if (Holds(ItemNames.Cart)) holdItem.LocalPosition = holdItem.LocalPosition.WithY(inPool && inWater ? -1.79f : -0.019f);
        UpdateStatusName();
        Switch(mirrorCamera, DistanceTo(toilet03) < MirrorWithin);

        bool handsFree = !isJump && !inPool && !isAimWeapon() && !isSwingWeapon();
        if (isMobile || isSki) CloseUmbrella();
        else if (UpdateUmbrella(handsFree && IsHuman && type != CharacterType.ArmedGirl && !WearsSwimwear))
        {
            Main.RainInner.OrNull()?.Play();
        }

        informationUpdate();
        if (type == CharacterType.ZombieHuman) showTalkText("");
        else if (type == CharacterType.Student)
        {
            lookableNearestNo = GetNearestAll();
            ZombieModeCheck();
        }
        ShowStatusLine();
        RefreshInformation();
    }

    private void ShowStatusLine()
    {
        if (StatusText2 != null) StatusText2.Text = Main.vr == 1 ? "" : StatusLine();
    }

    /// <summary>Half the step of a number shown with one decimal.</summary>
    private const float HalfTenth = 0.05f;

    /// <summary>A value that one decimal shows as zero, as plain zero: "-0.0" would read as a loss.</summary>
    private static float WithoutNegativeZero(float value) => MathF.Abs(value) < HalfTenth ? 0 : value;

    private string StatusLine()
    {
        if (IsZombie) return Phrase.Of($"情感{emotion:f1} 生命{hp:f0}/{hpMax:f0} 饥饿{hungry:f0} ");
        float life = isDead ? 0 : MathF.Max(hp, 0);
        string line = isAimWeapon()
            ? Phrase.Of($"武器{reload}/{magazine} 生命{life:f1} ${money / 100f:f1} ")
            : Phrase.Of($"生命{life:f1} ${money / 100f:f1} 评价{WithoutNegativeZero(AVGEval):f1}");
        // What the player is riding or flying gets a line of its own, so that no reading is broken in two.
        string motion = "";
        if (isJump) motion = Phrase.Of($"{motion} 高度{Position.Y:0.0}m");
        if (isMobile && mobileNo == Vehicle.Helicopter && Mobile != null)
        {
            motion = Phrase.Of($"{motion}{Texts.Pair(" 高度", " 高度.")}{HeightAboveGround(Mobile):0.0}m");
        }
        if (isMobile) motion = Phrase.Of($"{motion} 速度{speed * 10:0.0}km/h");
        if (isSki && skiRb != null) motion = Phrase.Of($"{motion} 速度{skiRb.Velocity.Length() * 3:0.0}km/h");
        return motion.Length == 0 ? line : $"{line}\n{motion.TrimStart()}";
    }

    /// <summary>How high a thing is above the ground, the roof or the sea below it.</summary>
    private float HeightAboveGround(Node thing)
    {
        Vector3 from = thing.Position;
        bool found = Physics.CastRay(from, Vector3.Down, 1000, Layers.SceneryMask, out RayHit under, ignore: thing);
        float below = found ? under.Point.Y : 0;
        if (from.Z < SeaBorder) below = MathF.Max(below, YachtWaterline);
        return from.Y - below;
    }

    private void Exert()
    {
        bool beforeMeal = hungry >= MealtimeHungerFrom && (int)Hour is 11 or 18;
        power -= 0.3f * speed * Time.Delta;
        hungry += (beforeMeal ? 0.1f : 0.05f) * speed * Time.Delta;
    }

    private void Swim()
    {
        bool atSea = Position.Y <= AtSeaBelow;
        bool swims = (isSwim || atSea) && speed >= SwimsFrom;
        Animate(AnimParam.Swim, swims);
        if (swims) speed *= 0.4f;
        if (!isJump) AnimateFlight(atSea && !swims ? Flight.Rising : Flight.Grounded);
    }

    private void SoundFootsteps()
    {
        const int Silent = 0, Walking = 1, Running = 2;
        int gait = speed <= 0 || isJump || !isGround || isSwim ? Silent : speed <= 2.5f ? Walking : Running;
        if (gait == Main.footStep) return;
        Main.footStep = gait;
        main.stopSound2();
        if (gait == Silent) return;
        if (main.audioSource2 != null) main.audioSource2.Pitch = speed / 10 + (gait == Walking ? 0.9f : 0.4f);
        main.playSoundLoop2(gait == Walking ? main.se31 : main.se14);
    }
}
