namespace Kestrum;

// Entry points that the rules give every character for scene content to call. Nothing in this game calls them, and none has
// an effect: the faces are painted, and a name is shown through Main.getName and getLname.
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
