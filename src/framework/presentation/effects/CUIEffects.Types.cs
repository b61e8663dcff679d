/*
 * Holds the settings of each kind of flying image in ParticleType and wraps one pooled copy of
 * such an image in Particle. Count, time, delay and effect are read from the settings at each
 * play, but a Particle is given its two transforms and offsets when it is made. A later change to
 * an offset therefore reaches new images and not those already pooled, while moving a transform
 * counts at the next launch.
 */
namespace BrennEngine;

// The kinds of flying images, and the images themselves.
public sealed partial class CUIEffects
{
    /// <summary>
    /// With none the pool is still topped up at a play, but nothing is launched.
    /// </summary>
    public enum Effect { none, tweenStraight, tweenExplosionThanStraight }

    /// <summary>One kind of flying image, with a pool of its own.</summary>
    public sealed class ParticleType
    {
        public required UiImage sourceImageToPool;

        /// <summary>How many images fly at each play.</summary>
        public int localPoolSize;

        public required Transform fromPosition;
        public required Transform toPosition;
        public Vector3 beginningOffset;
        public Vector3 destinationOffset;
        public required SceneObject particlesHolder;
        public Effect tweenEffect;
        public float tweenTime = 1f;
        public float delayTweenParticleType;

        public UiImage GetSourceImageToPool => sourceImageToPool;
        public int GetLocalPoolSize => localPoolSize;
        public Transform GetFromPosition => fromPosition;
        public Transform GetToPosition => toPosition;
        public Vector3 GetBeginningOffset => beginningOffset;
        public Vector3 GetDestinationOffset => destinationOffset;
        public SceneObject GetParticlesHolder => particlesHolder;
        public Effect GetTweenEffect => tweenEffect;
        public float GetTweenTime => tweenTime;
        public float GetDelayTweenParticleType => delayTweenParticleType;
    }

    /// <summary>One pooled image: free and switched off, or in flight.</summary>
    public sealed class Particle(
        SceneObject objectToPool, Transform fromPosition, Vector3 beginningOffset, Transform toPosition, Vector3 destinationOffset)
    {
        public SceneObject ObjectToPool { get; } = objectToPool;
        public Transform FromPosition => fromPosition;
        public Transform ToPosition => toPosition;
        public Vector3 BeginningOffset => beginningOffset;
        public Vector3 DestinationOffset => destinationOffset;
        /// <summary>
        /// Set at launch and cleared when the flight ends; while true, the image does not count as
        /// free.
        /// </summary>
        public bool Tweening { get; set; }
        public Transform ParticleTransform { get; set; } = objectToPool.Transform;
    }
}
