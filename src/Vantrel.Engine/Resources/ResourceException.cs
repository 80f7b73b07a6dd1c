/*
 * Reports a resource that failed to load; ResourceStore passes it on unwrapped.
 */
namespace Vantrel.Engine.Resources;

public sealed class ResourceException : Exception
{
    public ResourceException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
