namespace Kestrum;

/// <summary>Flashes and thunders at random for as long as it is enabled.</summary>
public sealed class Lightning : Component
{
    /// <summary>The range of the dark pause, in seconds.</summary>
    public float offMin = 5, offMax = 120;

    /// <summary>The range of the afterglow once the thunder has begun.</summary>
    public float onMin = 0.05f, onMax = 0.1f;

    public Node lightning = null!;
    public SoundClip[] Thunder = [];

    protected override void OnEnable() => StartRoutine(Storm());

    protected override void OnDisable() => StopAllRoutines();

    private Routine Storm()
    {
        while (true)
        {
            lightning.Active = false;
            yield return Wait.Seconds(Rng.Range(offMin, offMax));
            lightning.Active = true;
            yield return Wait.Seconds(Rng.Range(0.25f, 2));
            Node.Require<SoundSource>().PlayOnce(Rng.Pick(Thunder), Main.Current.env1.vol2);
            yield return Wait.Seconds(Rng.Range(onMin, onMax));
        }
    }
}
