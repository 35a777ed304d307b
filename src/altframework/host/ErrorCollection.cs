namespace Modules.Dravo;

static class ErrorCollection
{
    /// <summary>Runs a step whose failure is reported later, together with others.</summary>
    public static void Collect(this List<Exception> errors, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            errors.Add(error);
        }
    }
}
