/*
 * Holds the values that the shaders share for one picture, laid out so that the struct can be
 * copied to a uniform buffer as it stands; a field added or moved here must be added or moved in
 * the shader's block too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Voxmire.Desktop;

/// <summary>The block "Frame" of frame.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const int MaxPointLights = 8;

    public Matrix4x4 ViewProjection;
    public Vector4 Eye;
    public Vector4 Ambient;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 FogRange;
    public Vector4 Horizon;
    public Vector4 Zenith;
    public Vector4 SunGlow;
    public Vector4 Twilight;
    public Vector4 CloudLit;
    public Vector4 CloudShade;
    public Vector4 Drift;
    public Vector4 Clearing;
    public PerLight PointPlace;
    public PerLight PointColor;

    /// <summary>
    /// Eight vectors lie inline without a reference, which keeps the struct plain memory that can
    /// be uploaded.
    /// </summary>
    [InlineArray(MaxPointLights)]
    public struct PerLight
    {
        private Vector4 first;
    }
}
