namespace Vorlen.Logic.Interfaces.Systems.RateApp;

/// <summary>One platform's way of asking for a rating.</summary>
public interface IRateAppAdapter
{
    void Request();
}
