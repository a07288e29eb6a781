/*
 * Turns the clips of songs and sound effects into playable files. The command creates the folder,
 * then takes one clip at a time, gets its samples and hands them to Write, which puts a 44-byte
 * header before them.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Zalvo.Content.Sounds;

namespace Zalvo.Dev.Sounds;

/// <summary><c>./dev sounds DIR</c>: writes every track and effect as a WAV file, to listen to or measure.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command("sounds", "Writes every track and effect as a WAV file.") { folder };
        command.SetAction(parsed =>
        {
            var target = parsed.GetRequiredValue(folder);
            target.Create();
            foreach (var clip in Songs.All.SelectMany(song => new[] { song.Track, song.Tension }).Concat(SoundEffects.ByEvent.Values))
                Write(Path.Combine(target.FullName, $"{clip.Name.Replace(' ', '-')}.wav"), clip.WaitForSamples());
        });
        return command;
    }

    private static void Write(string path, short[] samples)
    {
        // The types count as much as the values: BinaryWriter writes a short as two bytes and an
        // int as four, so changing one shifts the header. A frame is 2 channels of 16 bits, hence
        // 4 bytes.
        const short channels = 2, bitsPerSample = 16, bytesPerFrame = 4, plainSamples = 1;
        // The RIFF size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8
        // for the head of the data chunk make 36.
        const int formatBytes = 16, headerBytes = 36;

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(plainSamples);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
