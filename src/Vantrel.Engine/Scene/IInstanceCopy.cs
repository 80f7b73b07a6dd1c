namespace Vantrel.Engine.Scene;

/// <summary>
/// A field value that decides how it is copied when its object tree is instantiated
/// (for example an event whose run-time listeners must not be shared with the template).
/// </summary>
public interface IInstanceCopy
{
    object CopyForInstance(Func<object?, object?> remap);
}
