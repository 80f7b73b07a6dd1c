namespace VantrelFramework.Runtime;

public static partial class Device
{
    public static class Share
    {
        public static void ShareText(string text) => CurrentActivity.Call("ShareText", text);

        public static void ShareTextStar() =>
            CurrentActivity.Call("ShareTextStar", Vantrel.Engine.Scene.World.Current.Paths.PersistentDataPath + "/test.html");
    }
}
