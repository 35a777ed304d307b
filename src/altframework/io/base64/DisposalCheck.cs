using System.Diagnostics;

namespace Modules.Dravo.Io.Base64;

/// <summary>The codec works a byte at a time, so only debug builds pay for this.</summary>
static class DisposalCheck
{
    [Conditional("DEBUG")]
    public static void ThrowIf(bool isDisposed, object owner)
    {
        if (isDisposed)
            throw new ObjectDisposedException(owner.GetType().Name);
    }
}
