namespace Suds.Content.Models;

/// <summary>The rigid pieces that a person is drawn in. Both arms share a mesh, and so do both legs.</summary>
public enum Limb
{
    /// <summary>Drawn about the middle of the head.</summary>
    Head,

    /// <summary>Drawn upwards from the hips.</summary>
    Torso,

    /// <summary>Drawn downwards from the shoulder.</summary>
    Arm,

    /// <summary>Drawn downwards from the hip.</summary>
    Leg,
}
