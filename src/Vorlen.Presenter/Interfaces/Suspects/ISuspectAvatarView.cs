using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>A portrait made of four pieces that show as their photo pieces are found.</summary>
public interface ISuspectAvatarView
{
    /// <summary>Shows piece <paramref name="index"/> (0–3) or its hidden state.</summary>
    void SetActiveAvatarPart(int index, bool status);

    /// <summary>The four pictures of the pieces; taken only when there are exactly four.</summary>
    void SetPartSprites(IReadOnlyList<Picture> pictures);
}
