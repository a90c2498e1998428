namespace Kestrum;

/// <summary>The resources that the game manager stands in and around the school.</summary>
public static class SchoolFurniture
{
    public const string StudentChair = "Chair";
    public const string StudentDesk = "desk02";
    public const string TeacherDesk = "desk01";
    public const string FencePiece = "StoneFence_Wall_LOD2";
}
