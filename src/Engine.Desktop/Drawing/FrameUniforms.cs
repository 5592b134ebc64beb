/*
 * Gpu.SetFrame copies this struct to the uniform buffer byte for byte, so adding, removing or
 * reordering a field here needs the same change in the shader block.
 */
using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>The block "Frame" of Common.glsl, member for member.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToSceneryShadow;
    public Matrix4x4 ToMovingShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunColor;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 FogColor;
    public Vector4 FogRange;
    public Vector4 LightmapArea;
}
