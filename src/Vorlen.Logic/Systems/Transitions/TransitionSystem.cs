/*
 * Carries out a move between screens, given either a transition or a side button that the
 * selection service turns into one. The target screen is resolved first, then come the effects,
 * the move itself and the clues attached to the transition. Sounds, particles, screen opening and
 * clue finding are all delegated, and this class keeps no state between calls.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Exceptions;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Transitions;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Particles;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Interfaces.Systems.Transitions;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Transitions;

public sealed class TransitionSystem : ITransitionSystem
{
    private readonly IScreenRepository _screenRepository;
    private readonly ISelectFromTransitionsService _selectService;
    private readonly IOpenScreenSystem _openScreenSystem;
    private readonly IRandomSource _random;
    private readonly ISoundPresenter _soundPresenter;
    private readonly IParticlePresenter _particlePresenter;
    private readonly IFindClueSystem _findClueSystem;

    public TransitionSystem(
        IScreenRepository screenRepository,
        ISelectFromTransitionsService selectService,
        IOpenScreenSystem openScreenSystem,
        IRandomSource random,
        ISoundPresenter soundPresenter,
        IParticlePresenter particlePresenter,
        IFindClueSystem findClueSystem)
    {
        _screenRepository = screenRepository;
        _selectService = selectService;
        _openScreenSystem = openScreenSystem;
        _random = random;
        _soundPresenter = soundPresenter;
        _particlePresenter = particlePresenter;
        _findClueSystem = findClueSystem;
    }

    public void InitiateTransition(IScreenTransitionEntity transition)
    {
        var target = string.IsNullOrEmpty(transition.ScreenId) ? null : _screenRepository.GetScreen(transition.ScreenId);
        // An empty screen id and an id the repository answers with null end the same way. Throwing
        // here, before any sound or move, means a bad transition leaves nothing half done.
        if (target == null)
            throw new TransitionException(transition);

        // The item is not checked here: a non-empty NeedSelectedItem only adds the use-item sound
        // and particles.
        if (!string.IsNullOrEmpty(transition.NeedSelectedItem))
        {
            _soundPresenter.Play(SoundType.UseItem);
            _particlePresenter.Show(ParticleType.UseItem);
        }

        var sounds = transition.RandomOnMoveSound;
        // A null or empty list means a silent move; otherwise one entry is picked at random for
        // each transition.
        if (sounds is { Count: > 0 })
            _soundPresenter.Play(sounds[_random.Range(0, sounds.Count)]);

        _openScreenSystem.MoveToScreen(target);

        // Clues are requested after the move call, in list order, so what a find sets off comes
        // after the request to change screen.
        foreach (var clueId in transition.CluesOnTransition)
            _findClueSystem.InitFindClue(clueId);
    }

    public void InitiateTransition(SideScreenButtonType side)
    {
        var transition = _selectService.SelectBySide(side);
        // No transition for that side is a normal case and does nothing, unlike a transition
        // without a valid screen, which throws.
        if (transition != null)
            InitiateTransition(transition);
    }
}
