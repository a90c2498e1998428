namespace Kestrum;

// The places of the scene that a character knows.
public sealed partial class Character
{
    public Node? principalDesk, way3, home, shop, toilet03;

    /// <summary>The school gate, where the short cut from home ends.</summary>
    public Node? spawnp;

    /// <summary>The dressing spot at home.</summary>
    public Node? dress;

    /// <summary>The tennis ball, the pool's ball and the basketball.</summary>
    public Node? ball, ball2, ball3;

    /// <summary>In the infirmary: the nurse's post, the height rod, the scales and the queue.</summary>
    public Node? nurse, nurse2, nurse3, nurse4;

    /// <summary>The vending machines.</summary>
    public Node? drink, drink2, drink3;
    public Node? myLocker, myDesk, myChair, myBag;
    public chair? lastSittingChair;

    /// <summary>Where a slot works or studies.</summary>
    public Node? getMyDesk(int no) => main.getMyDesk(no);

    private void FindPlaces()
    {
        principalDesk = Scene.Find(ScenePaths.PrincipalChair);
        way3 = Scene.Find(ScenePaths.WayCourtyard);
        home = Scene.Find(ScenePaths.Home);
        spawnp = Scene.Find(ScenePaths.SpawnP);
        dress = Scene.Find(ScenePaths.MyDress);
        ball = Scene.Find(ScenePaths.TennisBall);
        ball2 = Scene.Find(ScenePaths.PoolBall);
        ball3 = Scene.Find(ScenePaths.BasketballBall);
        nurse = Scene.Find(ScenePaths.NursePost);
        nurse2 = Scene.Find(ScenePaths.HeightRod);
        nurse3 = Scene.Find(ScenePaths.Scales);
        nurse4 = Scene.Find(ScenePaths.InfirmaryQueue);
        toilet03 = Scene.Find(ScenePaths.Toilet03);
        drink = Scene.Find(ScenePaths.ColaMachine);
        drink2 = Scene.Find(ScenePaths.WaterMachine);
        drink3 = Scene.Find(ScenePaths.SecondColaMachine);
        shop = Scene.Find(ScenePaths.StoreCounter);
    }
}
