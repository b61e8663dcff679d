using System.Diagnostics.CodeAnalysis;

namespace BrennEngine;

/// <summary>The base of the game's own scene components.</summary>
public class CGameBehaviour : Behaviour
{
    /// <summary>The "exists" test: true for any reference that is not null, a destroyed component included.</summary>
    public static implicit operator bool([NotNullWhen(true)] CGameBehaviour? pBehaviour) => pBehaviour is not null;
}

/// <summary>Hosts routines for an owner that wants to end them all at once by switching this object off.</summary>
public sealed class CLiveRoutines : CGameBehaviour;

/// <summary>Marks a collider that is only there for trying things out.</summary>
public sealed class CTestCollider : CGameBehaviour;
