/*
 * Renders the keeper's film to match a sound file. The sound's length sets the number of frames;
 * each is drawn, packed as JPEG and handed with the sound to AviWriter.
 */
using System.Runtime.InteropServices;
using Quillnox.Tape;
using SkiaSharp;

// Usage: SOUND.raw FILM.avi. The film lasts as long as the sound, which is mono and 16-bit.
byte[] sound = File.ReadAllBytes(args[0]);
// Rounds down: 45,000 bytes make 22 frames, and the last 1000 bytes go unused.
int count = sound.Length / AviWriter.SoundBytesPerFrame;
var film = new KeeperFilm(length: (float)count / AviWriter.FramesPerSecond);
// Lazy: nothing is drawn until the next statement spreads the frames into an array.
var frames = Enumerable.Range(0, count).Select(frame => Jpeg(film.At((float)frame / AviWriter.FramesPerSecond)));
File.WriteAllBytes(args[1], AviWriter.Write(KeeperFilm.Width, KeeperFilm.Height, [.. frames], sound));

static byte[] Jpeg(Texture picture)
{
    var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
    using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
    using var file = image.Encode(SKEncodedImageFormat.Jpeg, quality: 32);
    return file.ToArray();
}
