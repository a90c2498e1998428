namespace Kestrum;

public sealed partial class Character
{
    // Called a moment into the strike's animation, when the hand or foot meets the ball.

    public void punch() => Strike(ball2, Rng.Range(13, 17), 0);

    public void kick() => Strike(ball, Rng.Range(5, 7), Rng.Range(1, 3));

    public void kick2() => Strike(ball3, 3, Rng.Range(2, 5));

    public void punchSound() => Strike(null, 0, 0);

    private void Strike(Node? struck, float forward, float up)
    {
        playSound(main.se27);
        struck.OrNull()?.Get<RigidBody>()?.AddImpulse(Node.Forward * forward + Vector3.Up * up);
        isCrouch = false;
    }
}
