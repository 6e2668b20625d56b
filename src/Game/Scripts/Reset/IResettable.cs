namespace Pawcel.Game;

/// <summary>Something the level's reset chain puts back to the state of the last finished delivery.</summary>
public interface IResettable
{
    void OnReset();
}
