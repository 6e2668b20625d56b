using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Plays a clip on the effects channel each time the dog's animation enters one state, as a sound laid on the animation would.</summary>
public class DogStateSound : Component
{
    public DogAnimation? dogAnim;
    public string state = "";
    public AudioClip? clip;
    private string? lastState;

    protected override void Update()
    {
        var current = dogAnim!.CurrentState;
        if (current == lastState)
            return;
        lastState = current;
        if (current == state)
            SoundManager.Instance!.PlayOnce(clip);
    }
}
