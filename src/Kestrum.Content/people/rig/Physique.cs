namespace Kestrum.Content;

/// <summary>
/// The proportions of a body. Every body is sculpted at the girl's size and then scaled; the head keeps its size, so that
/// all hair, glasses and hats fit everybody.
/// </summary>
/// <param name="Height">Scale of the body below the head.</param>
/// <param name="Breadth">Scale of its width and depth.</param>
/// <param name="Masculine">Straight waist, square shoulders and jaw.</param>
/// <param name="FaceZoom">How large the painted features come out; a smaller value looks older.</param>
internal sealed record Physique(float Height, float Breadth, bool Masculine, float FaceZoom)
{
    public static readonly Physique Girl = new(1, 0.92f, false, 1.05f);
    public static readonly Physique Petite = new(0.96f, 0.9f, false, 1.12f);
    public static readonly Physique Woman = Girl with { FaceZoom = 0.96f };
    public static readonly Physique Boy = new(1.05f, 1, true, 1.02f);
    public static readonly Physique Man = new(1.07f, 1.17f, true, 0.95f);

    /// <summary>From sculpted centimetres to the model's metres.</summary>
    public Matrix4x4 BodyPlacement => Matrix4x4.CreateScale(Breadth * 0.01f, Height * 0.01f, Breadth * 0.01f);

    /// <summary>From centimetres about the head bone to the model's metres.</summary>
    public Matrix4x4 HeadPlacement => HeadSculpt.ToMetres * Matrix4x4.CreateTranslation(Joint(HumanBone.Head));

    public static Physique OfGirl(int model) => model == PlayerModel.Pelova ? Petite : Girl;

    /// <summary>Where a joint is when the body stands with its arms hanging, in metres.</summary>
    public Vector3 Joint(HumanBone bone) => Vector3.Transform(Anatomy.Joint(bone), BodyPlacement);
}
