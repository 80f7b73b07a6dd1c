/*
 * Lets SingletonCreator initialise a new instance right after its constructor has run.
 */
namespace VantrelFramework.Runtime;

public interface ISingleton
{
    void OnSingletonInit();
}
