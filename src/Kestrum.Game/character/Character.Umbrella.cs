namespace Kestrum;

// Everyone outdoors opens an umbrella in the rain.
public sealed partial class Character
{
    private static readonly Fitting SchoolRigUmbrella = new(new(-0.13f, 0.774f, 0.296f), new(-90, 0, 68.454f));
    private static readonly Fitting SecondRigUmbrella = new(new(-0.68f, 0.162f, 0.162f), new(-178, 90, -5.7f));

    /// <summary>The open umbrella.</summary>
    public Node? kasa;

    public void CloseUmbrella() => kasa.OrNull()?.Destroy();

    /// <summary>True when it has just been opened.</summary>
    private bool UpdateUmbrella(bool wantsOne)
    {
        if (main.whether != SkyKind.Overcast || IsUnderRoof())
        {
            CloseUmbrella();
            return false;
        }
        if (!wantsOne || kasa != null || playerTorso == null) return false;

        bool plain = IsMale || type is CharacterType.Teacher or CharacterType.Clerk or CharacterType.Principal;
        kasa = Resources.Spawn(plain ? Models.Umbrella : Models.Umbrella2);
        (HasSecondRig ? SecondRigUmbrella : SchoolRigUmbrella).Hang(kasa, playerTorso);
        kasa.Get<BoneFit>()?.Seat(HasSecondRig);
        return true;
    }

    // The ray starts clear of the floor that the feet stand on.
    private bool IsUnderRoof() =>
        Physics.CastRay(Position + Vector3.Up * 0.1f, Vector3.Up, 30, Layers.SceneryMask, out hit)
        && hit.Node.Name != Models.Umbrella;
}
