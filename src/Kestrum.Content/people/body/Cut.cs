namespace Kestrum.Content;

internal enum Sleeves { Long, Short, Puffed, Wide }

internal enum Legwear { PleatedSkirt, StraightSkirt, FlaredSkirt, LongSkirt, Trousers, Shorts }

internal enum Collar { Crew, Sailor, Shirt, Stand, Hood }

internal enum Neckwear { None, Bow, Tie, Scarf }

internal enum Footwear { Shoes, Boots, Barefoot }

/// <summary>The shape of a costume. Its colours and trimmings are painted, so one cut serves many costumes.</summary>
/// <param name="Hem">The height, in centimetres, down to which the top hangs.</param>
internal sealed record Cut(Sleeves Sleeves, Legwear Legwear, Collar Collar, Neckwear Neckwear = Neckwear.None, float Hem = 93)
{
    /// <summary>A top that hangs over the hips.</summary>
    public const float JacketHem = 84;

    public Footwear Footwear { get; init; }

    /// <summary>An apron's bow in the small of the back.</summary>
    public bool BackBow { get; init; }

    /// <summary>White with a black belt, whatever the material: it uses only the swatches that all of them have.</summary>
    public bool Karate { get; init; }
}
