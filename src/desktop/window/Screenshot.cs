using Raylib_cs;

namespace Varkestrel.Desktop;

internal static class Screenshot
{
    /// <summary>Saves the drawing that is under way as a PNG file.</summary>
    public static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var copy = Raylib.LoadRenderTexture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Gl.CopyScreenTo(copy);
        var image = Raylib.LoadImageFromTexture(copy.Texture);
        Raylib.UnloadRenderTexture(copy);
        Raylib.ImageFlipVertical(ref image);
        WriteAndUnload(image, path);
    }

    public static void WriteAndUnload(Raylib_cs.Image image, string path)
    {
        // Translucent shapes leave holes in the alpha channel, so it is dropped.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!written) throw new IOException($"Could not write {path}.");
    }
}
