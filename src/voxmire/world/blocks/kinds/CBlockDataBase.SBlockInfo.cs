/*
 * Carries a row's settings to the constructor of a kind, where the base class copies them into its
 * own fields. An object initialiser without constructor arguments starts from zeros, so whatever
 * it leaves out is false or 0, range included.
 */
namespace Voxmire;

public abstract partial class CBlockDataBase
{
    /// <summary>The flags of a row, as the block table hands them to a kind's constructor.</summary>
    public struct SBlockInfo(short maxHealth, bool hasMeshCollider, bool hasSameColliderGeometry, bool hasBoxCollider, bool transparent,
        bool rebuildable, float range, bool containsAlpha)
    {
        public short maxHealth = maxHealth;
        public bool hasBoxCollider = hasBoxCollider;
        public bool hasMeshCollider = hasMeshCollider;
        public bool hasSameColliderGeometry = hasSameColliderGeometry;
        /// <summary>
        /// Becomes hasEmptySpaces in the block.
        /// </summary>
        public bool transparent = transparent;
        public bool rebuildable = rebuildable;
        public bool containsAlpha = containsAlpha;
        public float range = range;

        /// <summary>
        /// Changes the value it is called on and returns a copy. After info.Health(5).Range(3f),
        /// the result has both settings, but info itself only the health, because Range ran on the
        /// copy.
        /// </summary>
        public SBlockInfo Health(short pValue) => this = this with { maxHealth = pValue };

        public SBlockInfo HasMeshCollider(bool pValue) => this = this with { hasMeshCollider = pValue };

        public SBlockInfo HasSameColliderGeometry(bool pValue) => this = this with { hasSameColliderGeometry = pValue };

        public SBlockInfo HasBoxCollider(bool pValue) => this = this with { hasBoxCollider = pValue };

        public SBlockInfo Transparent(bool pValue) => this = this with { transparent = pValue };

        public SBlockInfo Range(float pValue) => this = this with { range = pValue };

        public SBlockInfo ContainsAlpha(bool pValue) => this = this with { containsAlpha = pValue };
    }
}
