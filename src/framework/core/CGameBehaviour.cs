namespace BrennEngine;

/// <summary>The base of the game's own scene components.</summary>
public class CGameBehaviour : Behaviour;
