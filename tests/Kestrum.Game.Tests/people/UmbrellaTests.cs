/*
 * Waits under an overcast sky until four people, the player and a maid among them, have umbrellas
 * up, and then checks the geometry of each. Two points of the picture, apex and hand, are carried
 * into the world and compared with the head and the left hand.
 */
namespace Kestrum.Tests;

public sealed class UmbrellaTests : StageTest
{
    /// <summary>Above the head bone, where the hair ends.</summary>
    private const float Crown = 0.22f;

    /// <summary>Above the head bone, across the eyes.</summary>
    private const float Eyes = 0.09f;

    [Fact]
    public void ItsCanopySitsOverTheHeadAndItsShaftRisesFromTheHandPastTheFace()
    {
        Character[] people =
        [
            Player, Bring(10, 2), Bring(30, 3, 1),
            Bring(Main.chcc.First(one => one!.type == CharacterType.Maid)!.no, 2, -1.5f),
        ];
        Game.whether = SkyKind.Overcast;
        RunUntil(() => people.All(one => one.kasa != null), 4);
        Run(0.5f);

        foreach (Character one in people)
        {
            Node picture = one.kasa!.GetInChildren<MeshRenderer>()!.Node;
            Vector3 apex = picture.ToWorld(Belongings.UmbrellaApex * 0.01f), hand = picture.ToWorld(Belongings.UmbrellaHand * 0.01f);
            Vector3 head = one.playerHead!.Position;
            string who = $"#{one.no} of type {one.type}";
            Assert.True(Vector3.Distance(hand, one.playerLeftHand!.Position) < 0.15f, $"{who} does not hold the shaft");
            Assert.InRange(apex.Y - (head.Y + Crown), 0.05f, 0.3f);
            Assert.True((apex - head).Flat.Length() < 0.3f, $"{who} has the canopy beside the head");

            // Where the shaft passes the eyes, it is out to the side of the face.
            Vector3 eyes = head + Vector3.Up * Eyes;
            // Finds the point of the shaft at eye level: with the hand at 1.0, the apex at 1.8 and
            // the eyes at 1.4, it is halfway up. Its sideways distance from the eyes must exceed
            // 0.12.
            Vector3 passing = Vector3.Lerp(hand, apex, (eyes.Y - hand.Y) / (apex.Y - hand.Y));
            Assert.True(MathF.Abs(Vector3.Dot(passing - eyes, one.Node.Right)) > 0.12f, $"{who}'s shaft crosses the face");
        }
    }
}
