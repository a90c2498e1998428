namespace Kestrum;

// Entry points that scene content may call. None of them has an effect.
public sealed partial class Character
{
    public void NormalFace0() { }

    public void AngryFace0() { }

    public void ScaredFace0() { }

    public void DeadFace0() { }

    public void updateEmotionFace() { }

    public void spawnVelino() { }

    public void updateBiasPath(float dis) { }

    public string getName(int no) => "";
}
