namespace Corvane.Protocol.FixedPoint;

// The order in which these leave an array shapes the collision tree, so the runtime's own routines cannot stand in.
public static partial class BitMathUtil
{
    public static void Swap<T>(T[] array, int index1, int index2) =>
        (array[index1], array[index2]) = (array[index2], array[index1]);

    /// <summary>Moves the matching elements of [start, end) to its front, and returns where the others begin.</summary>
    public static int Partition<T>(T[] array, int start, int end, Func<T, bool> predicate)
    {
        var split = start;
        for (var i = start; i < end; i++)
        {
            if (predicate(array[i]))
            {
                Swap(array, i, split++);
            }
        }

        return split;
    }

    /// <summary>
    /// Puts at <paramref name="nthToSeek"/> the element that a sort would put there, with none greater before it and
    /// none smaller after it. <paramref name="endIndex"/> is inclusive.
    /// </summary>
    public static void Nth_element<T>(T[] array, int startIndex, int nthToSeek, int endIndex, Comparison<T> comparison)
    {
        var (left, right) = (startIndex, endIndex);
        while (right > left + 1)
        {
            Swap(array, (left + right) >> 1, left + 1);
            Order(left, right);
            Order(left + 1, right);
            Order(left, left + 1);

            var pivot = array[left + 1];
            var (i, j) = (left + 1, right);
            while (true)
            {
                do
                {
                    i++;
                }
                while (comparison(array[i], pivot) < 0);

                do
                {
                    j--;
                }
                while (comparison(array[j], pivot) > 0);

                if (j < i)
                {
                    break;
                }

                Swap(array, i, j);
            }

            Swap(array, left + 1, j);
            right = j >= nthToSeek ? j - 1 : right;
            left = j <= nthToSeek ? i : left;
        }

        if (right == left + 1)
        {
            Order(left, right);
        }

        void Order(int low, int high)
        {
            if (comparison(array[low], array[high]) > 0)
            {
                Swap(array, low, high);
            }
        }
    }
}
