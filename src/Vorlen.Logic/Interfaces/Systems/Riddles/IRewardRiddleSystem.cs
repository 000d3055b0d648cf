namespace Vorlen.Logic.Interfaces.Systems.Riddles;

/// <summary>Finds the reward clues of every completed riddle.</summary>
public interface IRewardRiddleSystem
{
}
