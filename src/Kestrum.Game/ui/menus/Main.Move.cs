namespace Kestrum;

// The move menu: skipping a walk or a wait, and choosing the weather.
public sealed partial class Main
{
    private const float VehicleDropHeight = 0.8f;

    /// <summary>Where each teleport button leads, but for the player's own seat.</summary>
    public static IReadOnlyDictionary<int, string> Destinations { get; } = new Dictionary<int, string>
    {
        [MoveButton.Tennis] = ScenePaths.WayTennisCourt,
        [MoveButton.Roof] = ScenePaths.WayRoof,
        [MoveButton.Pool] = ScenePaths.Pool,
        [MoveButton.Shop] = ScenePaths.StoreCounter,
        [MoveButton.Gate] = ScenePaths.SpawnP,
        [MoveButton.Home] = ScenePaths.Home,
        [MoveButton.Computers] = ScenePaths.GameClub,
        [MoveButton.Karate] = ScenePaths.Karate,
        [MoveButton.Lockers] = ScenePaths.ChangingRoom,
        [MoveButton.Teachers] = ScenePaths.StaffRoom,
        [MoveButton.Gym] = ScenePaths.AssemblyRows,
        [MoveButton.Cafe] = ScenePaths.Cafe,
        [MoveButton.Nurse] = ScenePaths.InfirmaryQueue,
        [MoveButton.Sea] = ScenePaths.Sea,
        [MoveButton.Mountain] = ScenePaths.LiftStart,
        [MoveButton.Incinerator] = ScenePaths.Incinerator,
    };

    /// <summary>
    /// The places whose life is away from the spot that their teleport lands on: the player arrives looking at it. The gym's
    /// spot is the front of the assembly's rows, which face the stage, while the club plays at the middle of the court; the
    /// mountain's is the lift's foot, and the mountain is up the line.
    /// </summary>
    public static IReadOnlyDictionary<int, string> Outlooks { get; } = new Dictionary<int, string>
    {
        [MoveButton.Gym] = ScenePaths.Basketball,
        [MoveButton.Tennis] = ScenePaths.Tennis,
        [MoveButton.Mountain] = ScenePaths.LiftGoal,
    };

    /// <summary>
    /// Teleports a character, with the vehicle that it rides and the body that it drags. The yacht stays at sea.
    /// </summary>
    public void warp(Character who, Vector3 pos)
    {
        if (who.isMobile && who.mobileNo == Vehicle.Yacht) return;
        who.StepOff();
        who.isJump = who.inPool = who.inWater = who.isSwim = false;
        who.AnimateFlight(Flight.Grounded);
        if (who.isMobile && who.Mobile != null) who.Mobile.Position = pos + Vector3.Up * VehicleDropHeight;
        else who.Position = pos;
        // The grip is taken afresh: the old one would hurl the body after the hand.
        if (who.DraggedBody() is { } body) who.dragConnect(body.no, who.dragPart!);
        if (Auto) Character.ThePlayer.SetState(Character.st.freetime);
    }

    private void MoveCommand(int button)
    {
        switch (button)
        {
            case MoveButton.HourForward: datetime += DayTime.Hour; return;
            case MoveButton.HourBack: datetime = MathF.Max(0, datetime - DayTime.Hour); return;
            case MoveButton.Lunch: lunchTime(); break;
            case MoveButton.Clubs: ClubTime(); break;
            case MoveButton.AfterSchool: AfterSchool(); break;
            case MoveButton.NextDay:
                Character.clearMurderNo(playerNo);
                NextDay();
                break;
            case MoveButton.Return: break;
            case MoveButton.Clear or MoveButton.Thunderstorm or MoveButton.Rain or MoveButton.SunShower or MoveButton.Snow:
                ChangeWeather(button);
                break;
            default:
                if (DestinationOf(button) is not { } place) return;
                warp(cc, place.Position);
                if (Outlooks.TryGetValue(button, out string? sight)) LookOut(Scene.Find(sight));
                break;
        }
        Resume();
    }

    /// <summary>
    /// How far to one side of the place a player who arrives looking out faces, in degrees: the view comes round behind them
    /// after a teleport, and from straight behind their own body would hide whoever plays at the very spot looked at.
    /// </summary>
    private const float OutlookAside = 15;

    /// <summary>Turns the player, and the view behind them, towards the place, which is seen just past their shoulder.</summary>
    private void LookOut(Node? sight)
    {
        if (sight == null) return;
        cc.LookAtNow(sight);
        cc.Node.Euler = cc.Node.Euler with { Y = cc.Node.Euler.Y - OutlookAside };
        if (Scene.FindComponent<TPSCamera>() is { } view) view.horizontalAngle = cc.Node.Euler.Y;
    }

    private Node? DestinationOf(int button) => button == MoveButton.Seat ? getMyDesk(playerNo)
        : Destinations.TryGetValue(button, out string? path) ? Scene.Find(path) : null;
}
