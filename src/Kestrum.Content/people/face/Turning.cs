namespace Kestrum.Content;

/// <summary>
/// How a pupil shows that she has turned: her skin pales to grey-green and her eyes go blank and red, while her clothes and
/// hair stay her own, so that she is still known, and a player sees at once what became of her.
/// </summary>
internal sealed class Turning(MeshRenderer skin) : Component
{
    private const int Pallor = 0x8CB09C, Eyes = 0xB8403C;

    private Character? owner;
    private bool wasTurned;

    public static int PaleSkin(int living) => Brush.Mix(living, Pallor, 0.65f);

    public static Face Pale(Face living) =>
        living with { Iris = Eyes, Skin = PaleSkin(living.Skin), Undead = true, Brows = Brush.Mix(living.Brows, Pallor, 0.3f) };

    protected override void OnStart() => owner = Node.GetInParents<Character>();

    protected override void OnLateFrame()
    {
        var turned = owner != null && owner.IsZombie && !CharacterType.IsBornZombie(owner.type);
        if (!turned && !wasTurned) return;
        wasTurned = turned;

        // Looked at for as long as it lasts, because a change of clothes or of detail puts on the living look again.
        for (var slot = 0; slot < skin.Materials.Length; slot++)
        {
            var worn = skin.Materials[slot];
            var meant = turned ? Wardrobe.Turned(worn) : Wardrobe.Living(worn);
            if (meant != worn) skin.Materials[slot] = meant;
        }
    }
}
