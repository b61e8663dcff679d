namespace BrennEngine;

/// <summary>Marks the first-person camera.</summary>
public sealed class CCameraFps : Behaviour;
