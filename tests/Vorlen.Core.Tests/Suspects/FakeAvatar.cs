/*
 * Records the pictures and the visible pieces given to a suspect's avatar, so a test can read them
 * back.
 */
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal class FakeAvatar : ISuspectAvatarView
{
    public IReadOnlyList<Picture>? Pictures { get; private set; }
    public bool[] Parts { get; } = new bool[4];

    /// <summary>The shown pieces as "1100" (piece 0 first).</summary>
    public string Shown => string.Concat(Parts.Select(p => p ? '1' : '0'));

    /// <summary>
    /// Only indexes 0 to 3 fit; others throw.
    /// </summary>
    public void SetActiveAvatarPart(int index, bool status) => Parts[index] = status;

    public void SetPartSprites(IReadOnlyList<Picture> pictures) => Pictures = pictures;
}
