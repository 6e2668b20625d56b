using Pawcel.Engine;
using Pawcel.Game;

namespace Pawcel.Desktop.Fixture;

/// <summary>
/// Opens level 1 from the menu, taps every dog that chases the courier in view until the level is won, and presses
/// "Continuar"; then it leaves the menu, and the ad it shows, to run on.
/// </summary>
internal sealed class WinningPlayer : ScriptedPlayer
{
    private enum Step { Play, ChooseLevel, Deliver, Done }

    private Step _step;

    protected override string FirstScene => GameScenes.MainMenu;

    protected override void Update()
    {
        switch (_step)
        {
            case Step.Play:
                if (InScene(GameScenes.MainMenu) && Press("Play"))
                    _step = Step.ChooseLevel;
                break;
            case Step.ChooseLevel:
                if (Shown("Level Selection") && Press("Level Button 1"))
                    _step = Step.Deliver;
                break;
            case Step.Deliver:
                if (InScene(LevelLayout.SceneNameOf(1)))
                    Deliver();
                break;
        }
    }

    private void Deliver()
    {
        if (Shown("Win Panel"))
        {
            Press("Continue");
            _step = Step.Done;
            return;
        }
        if (Shown("Lose Panel"))
        {
            Log.Error(PlayedGame.LostLog, this);
            _step = Step.Done;
            return;
        }
        var camera = Camera.Main!;
        foreach (var dog in World.FindObjectsOfType<DogController>())
            if (Chasing(dog) && MathF.Abs(dog.Transform.Position.X - camera.Transform.Position.X) < camera.HalfWidth)
                Runtime.Current.QueueTap(camera.WorldToView(dog.GetComponent<Collider>()!.WorldCenter));
    }

    private static bool Chasing(DogController dog)
    {
        var state = dog.dogFSM?.currentState;
        return state is not null && !dog.hasPetted && (ReferenceEquals(state, dog.chaseState) || ReferenceEquals(state, dog.attackState));
    }
}
