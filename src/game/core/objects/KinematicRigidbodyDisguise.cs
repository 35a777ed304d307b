/// <summary>Keeps <see cref="RigidbodyController"/> from changing whether the body beside it is kinematic.</summary>
public sealed class KinematicRigidbodyDisguise : Component;
