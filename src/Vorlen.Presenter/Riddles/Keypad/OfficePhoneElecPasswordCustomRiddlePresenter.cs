using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>
/// The answering machine behind the PIN: its message button plays the anonymous message (the
/// clue), and the menu reads as played from then on. The PIN itself is the keypad's business.
/// </summary>
public sealed class OfficePhoneElecPasswordCustomRiddlePresenter : CustomRiddlePresenterBase
{
    public const string AnonMessageOpened = "clue.office.phone.anon.read";

    private readonly IClueService _clueService;
    private readonly IFindClueSystem _findClueSystem;

    public OfficePhoneElecPasswordCustomRiddlePresenter(IClueService clueService, IFindClueSystem findClueSystem)
    {
        _clueService = clueService;
        _findClueSystem = findClueSystem;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        var button = FindAll<IOfficePhoneAnonButton>(layout).FirstOrDefault();
        var menu = FindAll<IOfficePhoneMainMenuView>(layout).FirstOrDefault();
        if (_clueService.IsFound(AnonMessageOpened))
        {
            menu?.ChangeToRead();
            return;
        }

        button?.SetOnClick(() =>
        {
            _findClueSystem.InitFindClue(AnonMessageOpened);
            menu?.ChangeToRead();
        });
    }
}
