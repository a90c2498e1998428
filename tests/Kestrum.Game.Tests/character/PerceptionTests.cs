namespace Kestrum.Tests;

public sealed class PerceptionTests : StageTest
{
    [Fact]
    public void The_nearest_is_in_front_in_sight_and_of_the_kind_sought()
    {
        Character near = Bring(10, -1), far = Bring(11, 9.6f), teacher = Bring(Slots.FirstTeacher, 10, 1);
        Assert.Equal(far.no, Player.GetNearest());
        Assert.Equal(teacher.no, Player.GetNearestTeacher());
        Assert.Equal(Slots.None, Player.GetNearestDead());

        teacher.isGoal = false;
        Assert.Equal(teacher.no, Player.GetNearest());
        teacher.isGoal = true;

        new Node("Wall") { Position = At(0.5f) }.Add(new BoxCollider { Size = new Vector3(0.1f, 6, 6) });
        Assert.Equal(Slots.None, Player.GetNearest());
        Assert.False(Player.lookable(far.no, 15));

        near.Position = At(1.2f);
        Assert.Equal(near.no, Player.GetNearest());
    }

    [Fact]
    public void A_line_shows_once_and_fades_with_time_and_distance()
    {
        Character speaker = Bring(10, 2);
        Player.showTalkText("hello");
        speaker.showTalkText("hello");
        Run(9);
        Player.showTalkText("hello");
        Assert.True(Player.IsSilent);
        Assert.True(speaker.Fukidasi!.IsActiveInScene);

        Mesh full = speaker.skinRender!.Mesh!;
        speaker.Position = At(16);
        Frames(2);
        Assert.False(speaker.Fukidasi.IsActiveInScene);
        Assert.Same(Game.LODMESH_L, speaker.skinRender.Mesh);

        speaker.Stow(Resources.Spawn(ItemNames.Bag), ItemNo.Bag);
        speaker.Position = At(70);
        Frames(2);
        Assert.DoesNotContain(speaker.Node.GetAllInChildren<MeshRenderer>(), part => part.Enabled);

        speaker.Position = At(2);
        Frames(2);
        Assert.Same(full, speaker.skinRender.Mesh);
        Assert.True(speaker.holdItem2!.GetInChildren<MeshRenderer>()!.Enabled);
    }
}
