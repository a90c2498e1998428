namespace Kestrum;

public sealed partial class Character : Component;
