using System.Runtime.InteropServices;

namespace Zalvo.Engine.Graphics;

/// <summary>All that a renderer needs to draw one frame: the cameras' views in order, then the interface. Refilled in place.</summary>
public sealed class FrameDescription
{
    private static long s_LastStamp;

    private readonly List<Camera> m_Cameras = [];
    private readonly List<CameraView> m_Views = [];
    private readonly UiPainter m_Painter = new(new DrawList());

    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(m_Views)[..m_Cameras.Count];

    public DrawList Interface => m_Painter.List;

    /// <summary>Whether there is a stage behind the interface: drawn in this frame, or kept from before its camera stopped.</summary>
    public bool HasStage { get; private set; }

    /// <param name="stageIsKept">Whether the renderer still holds the last stage picture. If not, a stopped camera draws it again.</param>
    public void CollectViews(bool stageIsKept = true)
    {
        ChooseCameras(stageIsKept);
        s_LastStamp++;
        for (var i = 0; i < m_Cameras.Count; i++)
        {
            if (i == m_Views.Count)
                m_Views.Add(new CameraView());

            m_Views[i].Collect(m_Cameras[i], s_LastStamp);
        }
    }

    public void CollectInterface()
    {
        Interface.Clear();
        m_Painter.DrawCanvases();
    }

    private void ChooseCameras(bool stageIsKept)
    {
        m_Cameras.Clear();
        m_Cameras.AddRange(Camera.Running);
        HasStage = m_Cameras.Exists(static camera => camera.FillsScreen);
        if (!HasStage && Camera.Resting is { Exists: true, Owner.IsActiveInScene: true } resting)
        {
            HasStage = true;
            if (stageIsKept)
                m_Cameras.RemoveAll(static camera => camera.Target is null); // They would smear over the kept picture.
            else
                m_Cameras.Add(resting);
        }

        m_Cameras.Sort(static (a, b) => (a.Target is null, a.Order, !a.FillsScreen).CompareTo((b.Target is null, b.Order, !b.FillsScreen)));
    }
}
