/*
 * Stores a picture given as bytes, a file path or Base64 text. The public methods only wrap their
 * input in a delegate that Save runs inside its try, so a failed read or decode is logged and
 * answered with false just as a failed write is.
 */
namespace Kelmor.Services;

/// <summary>The photo gallery, as the folder "Gallery" in the data folder. Each save tells whether it worked.</summary>
internal sealed class Gallery
{
    public static bool SaveImageToGalleryByFilePath(byte[] image) => Save(() => image);

    public static bool SaveImageToGalleryByFilePath(string path) => Save(() => File.ReadAllBytes(path));

    public static bool SaveImageToGalleryByBase64Data(string data) => Save(() => Convert.FromBase64String(data));

    private static bool Save(Func<byte[]> read)
    {
        try
        {
            byte[] image = read();
            // The leading bytes alone choose the ending: 0xFF 0xD8 gives "jpg" whatever the source
            // was called. An empty array matches neither pattern and throws.
            string ending = image switch
            {
                [0x89, (byte)'P', (byte)'N', (byte)'G', ..] => "png",
                [0xFF, 0xD8, ..] => "jpg",
                _ => throw new FormatException("It is neither a PNG nor a JPEG picture."),
            };
            SafeFile.Write(Path.Combine(Player.DataFolder, "Gallery", $"{Guid.CreateVersion7()}.{ending}"), image);
            return true;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            Log.Warning($"Nothing was saved to the gallery: {error.Message}");
            return false;
        }
    }
}
