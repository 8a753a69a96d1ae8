namespace Hollowspire.Domain.Dispatch;

public sealed partial class DispatchService
{
    /// <summary>Lists lent for the length of one computation, so that estimating a squad allocates nothing.</summary>
    private static class ListPool<T>
    {
        private static readonly Stack<List<T>> Free = new();

        public static List<T> Get() => Free.TryPop(out List<T>? list) ? list : [];

        public static void Release(List<T>? list)
        {
            if (list is null)
                return;

            list.Clear();
            Free.Push(list);
        }
    }
}
