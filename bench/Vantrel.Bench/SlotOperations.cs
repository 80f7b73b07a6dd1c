using VantrelGame;

namespace Vantrel.Bench;

/// <summary>Waits for a slot's worker and runs its main-thread completion; a failed operation throws.</summary>
public static class SlotOperations
{
    public static void Finish<TGame>(SaveSystem<TGame> slot, bool throwOnFailure = true) where TGame : class, ISavedGame
    {
        while (slot.status is SaveSystem.Status.Saving or SaveSystem.Status.Loading)
        {
            Thread.Sleep(1);
        }
        if (throwOnFailure && slot.status is SaveSystem.Status.SaveFailed or SaveSystem.Status.LoadFailed)
        {
            throw new InvalidOperationException("The slot operation failed: " + slot._errorException);
        }
        slot.Update();
    }
}
