using Hollowspire.Domain.Dispatch;

namespace Hollowspire.View.UI.Raids;

internal static class Squad
{
    public static bool IsSelected(this IDispatchService dispatch, int slot) => dispatch.SelectedSlots.Contains(slot);

    /// <summary>Takes a companion out of the squad or puts her in, if the raid allows it.</summary>
    public static void Toggle(this IDispatchService dispatch, int slot)
    {
        if (dispatch.IsSelected(slot))
            dispatch.TryUnassignGirl(slot);
        else
            dispatch.TryAssignGirl(slot);
    }
}
