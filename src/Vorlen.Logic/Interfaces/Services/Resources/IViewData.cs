using Vorlen.Platform.Services;

namespace Vorlen.Logic.Interfaces.Services.Resources;

/// <summary>A picture data asset: a small resource holding one picture.</summary>
public interface IViewData
{
    Picture Icon { get; }
}
