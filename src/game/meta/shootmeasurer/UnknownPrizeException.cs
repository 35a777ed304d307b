/// <summary>A prize record of a kind that the interface has no picture for.</summary>
public sealed class UnknownPrizeException() : InvalidOperationException("Sorry, but sprite of prize not found");
