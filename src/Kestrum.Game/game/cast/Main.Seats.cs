namespace Kestrum;

// Who belongs where in the school, and the furniture that is put there.
public sealed partial class Main
{
    /// <summary>Seats are markers a fifth of life size, so what stands on them is scaled back up.</summary>
    private const float FurnitureScale = 5;

    /// <summary>Kept here because the player's record is replaced with the model.</summary>
    private (Node? Chair, Node? Desk) playerFurniture;

    /// <summary>A student's seat or an adult's post; none for anybody else.</summary>
    public Node? getMyDesk(int no) => Character.InSlot(no)?.type switch
    {
        CharacterType.Clerk => Scene.Find(ScenePaths.ClerkChair),
        CharacterType.Principal => Scene.Find(ScenePaths.PrincipalChair),
        CharacterType.Nurse => Scene.Find(ScenePaths.NursePost),
        _ when IsClassTeacherSlot(no) => Scene.Find(ScenePaths.TeacherPost(no - TeacherStartNo)),
        _ => studentChair.ElementAtOrDefault(no).OrNull(),
    };

    public static int getMyClassNo(int no) => Character.getMyClassNo(no);

    /// <summary>Stands a chair and a desk at the seat. The seat then belongs to the chair, and moves with it.</summary>
    public void SetDeskChair(Node seat, int no)
    {
        Node chair = Furnish(seat, SchoolFurniture.StudentChair, new Vector3(0, 0, -1.4f));
        Node desk = Furnish(seat, SchoolFurniture.StudentDesk, new Vector3(0, 0.02f, -0.5f));
        desk.SetParent(null);
        chair.SetParent(null);
        seat.SetParent(chair);
        (chcc[no]!.myChair, chcc[no]!.myDesk) = (chair, desk);
        if (no == playerNo) playerFurniture = (chair, desk);
    }

    public static void SetTeacherDesk(Node seat) => Furnish(seat, SchoolFurniture.TeacherDesk, new Vector3(0.32f, 0, 2.22f));

    /// <summary>
    /// Rings the campus with stone fence pieces, without a gap for the gate, for a scene that has no fence of its own.
    /// The game scene has its own, so nothing in this game calls it.
    /// </summary>
    public static void setFence()
    {
        Node fence = Scene.Require(ScenePaths.Fence);
        Log.Info($"{fence} {SchoolFurniture.FencePiece}");
        foreach (int z in (int[])[-124, 33])
            for (int x = -42; x <= 48; x += 3) Put(new Vector3(x, 0, z), yaw: -90);
        foreach (int x in (int[])[-44, 50])
            for (int z = -122; z <= 31; z += 3) Put(new Vector3(x, 0, z), yaw: 0);

        void Put(Vector3 position, float yaw)
        {
            Node piece = Resources.Spawn(SchoolFurniture.FencePiece, fence);
            (piece.LocalPosition, piece.LocalEuler) = (position, new Vector3(0, yaw, 0));
        }
    }

    private static bool IsClassTeacherSlot(int slot) => slot is >= TeacherStartNo and < TeacherStartNo + classMax;

    private static Node Furnish(Node seat, string resource, Vector3 offset) => Scene.Assemble(() =>
    {
        Node piece = Resources.Spawn(resource, seat);
        (piece.LocalPosition, piece.LocalScale) = (offset, new Vector3(FurnitureScale));
        return piece;
    });
}
