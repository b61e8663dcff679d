namespace Voxmire;

/// <summary>The health that every indestructible block shares. No hit changes it.</summary>
public sealed class CDamageImmortalHandler() : CDamageHandlerBase(short.MaxValue, short.MaxValue)
{
    public static readonly CDamageImmortalHandler sharedInstance = new();

    public override void Damage(DamageInfo pDamageInfo)
    {
    }

    public override void Die()
    {
    }

    public override void Damage(int pRawDamage)
    {
    }
}
