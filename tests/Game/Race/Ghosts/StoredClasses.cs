// The classes as a ghost file names them, for BinaryFormatter to read and write.
namespace GhostCar;

static class GhostCarTools
{
    [Serializable]
    public sealed class GhostInfoSerializable
    {
        public string carName = "";
        public bool isFirst = true, isEnabled = true, isFailed;
        public float distance, elapsedTime;
        public List<GhostTransformSerializable> ghostTransform = [];
    }

    [Serializable]
    public sealed class GhostTransformSerializable
    {
        public float[] transformPack = [];
    }
}
