namespace Kestrum;

// The sounds that come from a character.
public sealed partial class Character
{
    public SoundSource? audioSource;

    public void playSound(SoundClip? clip)
    {
        if (audioSource == null) return;
        audioSource.Volume = main.env1.vol2;
        if (distCamera < AudibleRange) audioSource.PlayOnce(clip);
    }

    /// <summary>The sound that confirms an action of the player's.</summary>
    public void Click() => playSound(main.se22);

    /// <summary>The sound of what is in the hand going down. A drink also fills the bladder.</summary>
    public void EatOrDrinkSound()
    {
        if (!isFoods(holdItem)) return;
        playSound(isDrink(holdItem) ? main.se23 : main.se24);
        if (isDrink(holdItem)) urine = MathF.Min(urine + 20, 93);
    }
}
