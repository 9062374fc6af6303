namespace BrassAlley.Game.Core;

/// <summary>The game's sounds. A member's name is its resource name under "sounds/"; those that start with BGM are music.</summary>
public enum EAudioClipName
{
    BGM_battle,

    /// <summary>"Speed up": the fever music.</summary>
    BGM_jiasu,
    BGM_Normal,

    /// <summary>The music of the street and of the dojo's map.</summary>
    BGM_SpeedUp,

    /// <summary>A shop upgrade.</summary>
    Btn_ShopUpgrde,
    Btn_ClerkLevel,
    Btn_Backwards,
    Btn_OpenUI,

    /// <summary>Cheering.</summary>
    Eff_huanhu,

    /// <summary>One gold coin.</summary>
    Eff_OneGlod,

    /// <summary>One star of reputation.</summary>
    Eff_OnePop,
    Eff_FlyGolds,
    Eff_ExplodeGold,
    Eff_ExchangePlane,
    Eff_MergePlane,
    Eff_UnlockPlaneNumber,

    /// <summary>A free bonus going up.</summary>
    Eff_FreeBounsUp,

    /// <summary>A pistol.</summary>
    Eff_shouqiang,
    Eff_Win,
    Eff_Death,
    Eff_LoadBullet,
    Eff_Fail,
    ChestExplode,
    PutPlane,
    SpeedUp,
    Speedx2,
    Unlock,

    /// <summary>The dojo's music.</summary>
    BGM_Pool,

    /// <summary>Giving up.</summary>
    Eff_fangqi,

    /// <summary>Turning a card.</summary>
    Eff_fanpai,

    /// <summary>A barbell.</summary>
    Eff_gangling,
    Eff_hit,

    /// <summary>A reward.</summary>
    Eff_jiangli,

    /// <summary>A treadmill.</summary>
    Eff_paobuji,
    Eff_PoolUp,

    /// <summary>A car.</summary>
    Eff_qiche,

    /// <summary>A punchbag.</summary>
    Eff_shabao,

    /// <summary>The reaper.</summary>
    Eff_sishen,
    Eff_Win2,

    /// <summary>The finishing blow.</summary>
    Eff_zhansha,
}
