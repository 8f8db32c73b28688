/*
 * Builds a heap with the smallest element at the root, then repeatedly moves that root behind the
 * shrinking heap, which leaves the array in descending order.
 */
namespace Corvane.Protocol.FixedPoint;

/// <summary>Sorts from largest to smallest. Not stable, but equal elements end alike on every device.</summary>
public static class HeapSort<T>
    where T : IComparable<T>
{
    public static void Sort(T[] array)
    {
        // Starts at the last element that has a child; arrays of length 0 or 1 skip both loops.
        for (var i = array.Length / 2 - 1; i >= 0; i--)
        {
            Sink(i, array, array.Length);
        }

        for (var length = array.Length - 1; length > 0; length--)
        {
            Exchange(0, length, array);
            Sink(0, array, length);
        }
    }

    static void Sink(int index, T[] array, int length)
    {
        for (var child = 2 * index + 1; child < length; child = 2 * index + 1)
        {
            if (child + 1 < length && Less(child + 1, child, array))
            {
                child++;
            }

            // Equal elements are still exchanged, and that decides the order in which equals end
            // up.
            if (Less(index, child, array))
            {
                return;
            }

            Exchange(child, index, array);
            index = child;
        }
    }

    static bool Less(int index1, int index2, T[] array) => array[index1].CompareTo(array[index2]) < 0;

    static void Exchange(int index1, int index2, T[] array) => BitMathUtil.Swap(array, index1, index2);
}
