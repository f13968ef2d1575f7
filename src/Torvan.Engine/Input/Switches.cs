namespace Torvan.Engine.Input;

/// <summary>A row of keys or buttons that change at most once a frame, so that a tap shorter than a frame is still seen.</summary>
sealed class Switches(int count)
{
    readonly bool[] down = new bool[count], changed = new bool[count];
    readonly int[] pending = new int[count];

    public bool IsDown(int index) => down[index];

    public bool WentDown(int index) => changed[index] && down[index];

    public bool WentUp(int index) => changed[index] && !down[index];

    public bool AnyWentDown()
    {
        for (int i = 0; i < down.Length; i++)
        {
            if (WentDown(i))
                return true;
        }
        return false;
    }

    public void Set(int index, bool isDown)
    {
        bool willBeDown = down[index] ^ (pending[index] % 2 == 1);
        if (isDown != willBeDown)
            pending[index]++;
    }

    public void BeginFrame()
    {
        for (int i = 0; i < down.Length; i++)
        {
            changed[i] = pending[i] > 0;
            if (changed[i])
                (down[i], pending[i]) = (!down[i], pending[i] - 1);
        }
    }
}
