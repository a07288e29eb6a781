namespace Zalvo.ShowTime;

/// <summary>Sets the canvas's targets in turn on the points of a grid, using every point once before any comes again.</summary>
internal sealed class ShowTimeTargets(ShowTimeData data, CanvasShowTime canvas, Vector2 divisions)
{
    private readonly List<Vector2> m_Positions = [];
    private Vector2[]? m_PositionsDefault;
    private float m_ButtonSpawnTimer;
    private int m_CurrentButtonID;

    public void Begin()
    {
        m_CurrentButtonID = 0;
        m_PositionsDefault ??= SetPositions();
    }

    public void Tick()
    {
        m_ButtonSpawnTimer -= Time.Delta;

        // The part of this frame past the due moment counts towards the next target, or every gap would grow to whole frames and
        // a slow machine would get fewer targets in a show. Time lost to a failed try is not made up with a rush.
        if (m_ButtonSpawnTimer < 0 && NewButton())
            m_ButtonSpawnTimer = data.m_ButtonSpawnInterval + Math.Max(m_ButtonSpawnTimer, -Time.Delta);
    }

    private Vector2[] SetPositions()
    {
        var area = canvas.rectTransform.Size - new Vector2(0, canvas.buttonsParent.Margins.Top);
        var cell = area / (divisions + Vector2.One);
        var whole = Vector2.Truncate(cell);
        foreach (var target in canvas.showTimeButtons)
            target.m_RectTransform.Sized(whole.X, whole.Y);

        var start = ((cell - whole) * divisions) + whole;
        return
        [
            .. from column in Enumerable.Range(0, (int)divisions.X)
               from row in Enumerable.Range(0, (int)divisions.Y)
               select start + (new Vector2(column, row) * whole),
        ];
    }

    private bool NewButton()
    {
        var target = canvas.showTimeButtons[m_CurrentButtonID];
        if (!target.isButtonActive || m_PositionsDefault is null)
            return false;

        if (m_Positions.Count == 0)
            m_Positions.AddRange(m_PositionsDefault);

        var drawn = Rng.Range(0, m_Positions.Count);
        target.Set(m_Positions[drawn], data.m_ButtonSpawnDuration, data.m_ButtonIdleDuration, data.m_ButtonDespawnDuration);
        m_Positions.RemoveAt(drawn);
        m_CurrentButtonID = (m_CurrentButtonID + 1) % canvas.showTimeButtons.Length;
        return true;
    }
}
