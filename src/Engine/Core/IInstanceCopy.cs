namespace Pawcel.Engine;

/// <summary>A field value that instantiating a template copies, pointing its references at the instance's own objects.</summary>
public interface IInstanceCopy
{
    object CopyForInstance(Func<object, object> remap);
}
