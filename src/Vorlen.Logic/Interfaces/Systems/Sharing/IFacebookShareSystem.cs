namespace Vorlen.Logic.Interfaces.Systems.Sharing;

/// <summary>Shares the game on a social network.</summary>
public interface IFacebookShareSystem
{
    void Share();
}
