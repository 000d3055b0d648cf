namespace Vorlen.Desktop.Hosting;

/// <summary>
/// Counts of the heavier work the game has done so far, for the frame statistics: a frame's own
/// work is the difference between the counts after it and before it (<see cref="Since"/>).
/// <see cref="Complete"/> counts the frames drawn whole, their pictures waited for (the first
/// frame, screenshots, the last frame of a timed run): such a frame is slow on purpose.
/// </summary>
public readonly record struct FrameWork(
    int Pictures, long UploadBytes, int Textures, int Glyphs, int AtlasPages, int Layouts, int SoundFiles, int Sounds, int Saves, int Complete)
{
    public FrameWork Since(FrameWork before) => new(
        Pictures - before.Pictures, UploadBytes - before.UploadBytes, Textures - before.Textures, Glyphs - before.Glyphs,
        AtlasPages - before.AtlasPages, Layouts - before.Layouts, SoundFiles - before.SoundFiles, Sounds - before.Sounds,
        Saves - before.Saves, Complete - before.Complete);
}
