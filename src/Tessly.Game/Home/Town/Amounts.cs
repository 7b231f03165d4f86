namespace Tessly.Game;

/// <summary>Arithmetic on town money, which is kept as decimal text, in the order in which it is read.</summary>
internal static class Amounts
{
    extension(string amount)
    {
        public bool IsNegative => amount.StartsWith('-');

        public string Plus(string other) => StringOperation.Operation(amount, other, OperationType.Add);

        public string Minus(string other) => StringOperation.Operation(amount, other, OperationType.Minus);

        public string Times(string other) => StringOperation.Operation(amount, other, OperationType.Mut);

        public string Over(string other) => StringOperation.Operation(amount, other, OperationType.Des);

        public bool IsBelow(string other) => amount.Minus(other).IsNegative;
    }
}
