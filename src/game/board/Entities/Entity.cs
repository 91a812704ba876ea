using System.Diagnostics.CodeAnalysis;

namespace Sidings.Board;

public sealed record EntityChapterConfig(int Chapter, SceneObject EntityModel);

/// <summary>Anything that stands on a cell.</summary>
public partial class Entity : Component
{
    public EntityType m_EntityType;
    public ConnectionCode m_ConnectionCode = new();
    public BoxCollider? m_BoxCollider;
    public Transform? m_Model;
    public int m_Index;
    public int m_GroupID;
    public Coordinates m_Coordinates;
    public List<EntityChapterConfig> m_EntityChapterConfigList = [];

    public EntityType EntityType => m_EntityType;

    /// <summary>The variant within its kind.</summary>
    public int Index => m_Index;

    public ConnectionCode ConnectionCode => m_ConnectionCode;

    /// <summary>Pairs tunnels, ties plates to gates, and numbers cars and stations.</summary>
    public int GroupID
    {
        get => m_GroupID;
        set
        {
            m_GroupID = value;
            OnGroupIDChange();
        }
    }

    public Coordinates Coordinates { get => m_Coordinates; set => m_Coordinates = value; }

    /// <summary>Shows the current chapter's model. A piece that has none for it keeps the template's.</summary>
    public virtual Entity InitModel()
    {
        int chapter = GetCurrentChapter();
        if (m_EntityChapterConfigList.Exists(config => config.Chapter == chapter))
            m_EntityChapterConfigList.ForEach(config => config.EntityModel.SetActive(config.Chapter == chapter));
        return this;
    }

    public virtual void OnGroupIDChange() { }

    public int GetCurrentChapter() => VisibleChapter.Current;

    /// <summary>Whether the piece, as it stands, links through that side of its cell.</summary>
    public bool HasSide(int side) => ConnectionCode.GetCurrentConnectionCode(Transform).Contains(side);

    /// <summary>Whether putting the other piece here, so turned, would change nothing.</summary>
    public bool IsTheSameEntity([NotNullWhen(true)] Entity? newEntity, int rotateCount) =>
        newEntity is not null && newEntity.EntityType == EntityType && newEntity.Index == Index && IsEqualRotateCount(rotateCount);

    public int GetRotateCount() => QuarterTurns(Transform.Rotation);

    /// <summary>The yaw of a rotation in quarter turns, 0 to 3.</summary>
    public static int QuarterTurns(Quaternion rotation) => (int)MathF.Round(rotation.ToEuler().Y / 90) % 4;

    /// <summary>Variant 0 of every kind counts as unchanged by a half turn.</summary>
    public bool IsEqualRotateCount(int rotateCount) => Index == 0 ? (GetRotateCount() + rotateCount % 4) % 2 == 0 : GetRotateCount() == rotateCount % 4;

    protected override void OnDestroy()
    {
        CancellationTokenSource = CancellationTokenSource.End();
        KillTweens();
        OnClickSaveCallback();
    }
}
