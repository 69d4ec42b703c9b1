using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>The little of OpenGL that Raylib does not pass on.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406;

    private const int Renderer = 0x1F01, Multisampling = 0x809D;
    private const int Texture2D = 0x0DE1, TextureCompareMode = 0x884C, CompareToTexture = 0x884E, ColorBufferBit = 0x4000, DepthBufferBit = 0x0100;
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;

    private static readonly nint _library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>The name that the renderer of the open window gives itself.</summary>
    public static string RendererName()
    {
        var name = ((delegate* unmanaged<int, byte*>)NativeLibrary.GetExport(_library, "glGetString"))(Renderer);
        return name is null ? "" : Marshal.PtrToStringUTF8((nint)name) ?? "";
    }

    /// <summary>Switches off the anti-aliasing of a picture with several samples a pixel, from the next drawing on.</summary>
    public static void StopMultisampling()
    {
        Rlgl.DrawRenderBatchActive();
        ((delegate* unmanaged<int, void>)NativeLibrary.GetExport(_library, "glDisable"))(Multisampling);
    }

    /// <summary>Makes reads of a depth texture answer how much of a spot is lit, with filtering.</summary>
    public static void CompareOnRead(uint depthTexture)
    {
        Rlgl.EnableTexture(depthTexture);
        var setParameter = (delegate* unmanaged<int, int, int, void>)NativeLibrary.GetExport(_library, "glTexParameteri");
        setParameter(Texture2D, TextureCompareMode, CompareToTexture);
        Rlgl.DisableTexture();
    }

    /// <summary>Lays out the current vertex buffer as the shader's inputs, in their order, each of some number of floats.</summary>
    public static void DescribeFloatAttributes(int[] sizes)
    {
        int offset = 0;
        foreach (var (attribute, size) in sizes.Index())
        {
            Rlgl.SetVertexAttribute((uint)attribute, size, Float, false, sizes.Sum() * sizeof(float), offset);
            Rlgl.EnableVertexAttribute((uint)attribute);
            offset += size * sizeof(float);
        }
    }

    /// <summary>Clears the depth of the current picture and leaves its colours as they are.</summary>
    public static void ClearDepth()
    {
        Rlgl.DrawRenderBatchActive();
        ((delegate* unmanaged<int, void>)NativeLibrary.GetExport(_library, "glClear"))(DepthBufferBit);
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)NativeLibrary.GetExport(_library, "glFinish"))();

    /// <summary>Copies the window's picture, resolving its anti-aliasing; reading the screen directly loses that on some drivers.</summary>
    public static void CopyScreenTo(RenderTexture2D target)
    {
        var (width, height) = (target.Texture.Width, target.Texture.Height);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, target.Id);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.DisableFramebuffer();
    }

    // The binding declares this one without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void Blit(int fromX0, int fromY0, int fromX1, int fromY1, int toX0, int toY0, int toX1, int toY1, int mask);
}
