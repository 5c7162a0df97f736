/*
 * Binds PermutationAndCombination to char: three characters taken two at a time give six arrays.
 */
namespace GameFrame;

/// <summary>Arrangements of characters.</summary>
public sealed class MathUtl
{
    public List<char[]>? GetPermutation(char[] array, int num) => PermutationAndCombination<char>.GetPermutation(array, num);
}
