namespace BrassAlley.Game.Core;

/// <summary>The prefixes of the text tables, and the keys of common messages. A key is a prefix followed by an id.</summary>
public static class LanguageConfigData
{
    public const string CharacterDialogue = "CharacterDialogue_";
    public const string ShopClerk = "ShopClerk_";
    public const string Text = "Text_";
    public const string GuideDialogue = "GuideDialogue_";
    public const string DailyTask = "DailyTask_";
    public const string Dispatcher = "Dispatcher_";
    public const string DecorationData = "DecorationData_";
    public const string Prop = "Prop_";
    public const string DecorationSkill = "DecorationSkill_";
    public const string Tip = "Tip_";
    public const string Customer = "Customer_";
    public const string TaskGuidance = "TaskGuidance_";
    public const string InfluenceMedal = "InfluenceMedal_";
    public const string Schedule = "Schedule_";
    public const string DojoLevelConfig = "DojoLevelConfig_";
    public const string Subscribe = "Subscribe_";
    public const string WarConfig = "WarConfig_";

    /// <summary>Achievements.</summary>
    public const string Achievet = "Achievet_";

    /// <summary>Publicity.</summary>
    public const string Disseminate = "Disseminate_";

    /// <summary>The dialogues of schedules.</summary>
    public const string ScheduleDialogu = "ScheduleDialogu_";

    /// <summary>The dialogues of subscriptions.</summary>
    public const string ReservationDialogu = "ReservationDialogu_";

    /// <summary>Gifts.</summary>
    public const string FavorDegree = "FavorDegree_";

    /// <summary>Guns.</summary>
    public const string Menu = "Menu_";

    /// <summary>Not enough diamonds.</summary>
    public const string txt_zuanshibuzu = Text + "zuanshibuzu";

    /// <summary>A purchase went through.</summary>
    public const string txt_goumaichenggong = Text + "PaySuccess";

    /// <summary>Every shooting stand is taken; build another.</summary>
    public const string txt_shejitairenman = Text + "shejitairenman";

    /// <summary>{0} gold was taken.</summary>
    public const string txt_kouchujinbi = Text + "kouchujinbi";

    /// <summary>The last {0} gold was taken.</summary>
    public const string txt_jinbibuzuk = Text + "jinbibuzuk";

    /// <summary>Not enough gold.</summary>
    public const string txt_meiyuanbuzu = Text + "meiyuanbuzu";

    /// <summary>Gun {0} was upgraded.</summary>
    public const string txt_shengjichenggong = Text + "shengjichenggong";

    /// <summary>Gun {0} was unlocked.</summary>
    public const string txt_jiesuochenggong = Text + "jiesuochenggong";

    /// <summary>Follows a name: became a clerk.</summary>
    public const string txt_chengweidianyuan = Text + "chengweidianyuan";

    /// <summary>The TV advertising van.</summary>
    public const string txt_dianshiguanggaoche = Text + "dianshiguanggaoche";

    /// <summary>Network error.</summary>
    public const string txt_wangluocuowu = Text + "wangluocuowu";

    /// <summary>Customers arrive {0} percent sooner.</summary>
    public const string txt_suoduanlaikeshijian = Text + "suoduanlaikeshijian";

    /// <summary>Title: faster arrivals.</summary>
    public const string txt_suoduanjindianshijian = Text + "suoduanjindianshijian";

    /// <summary>Shooting pays {0} percent more.</summary>
    public const string txt_shejiage = Text + "shejiage";

    /// <summary>Title: higher prices.</summary>
    public const string txt_shejizengjia = Text + "shejizengjia";

    /// <summary>Clears rubbish {1} times, then rests {0} seconds.</summary>
    public const string txt_zidongshoushi = Text + "zidongshoushi";

    /// <summary>Title: clears rubbish.</summary>
    public const string txt_zidongsghoushilaji = Text + "zidongsghoushilaji";

    /// <summary>The cash box takes {0} percent more.</summary>
    public const string txt_ewaijinqian = Text + "ewaijinqian";

    /// <summary>Title: extra money.</summary>
    public const string txt_huodeewaijinqian = Text + "huodeewaijinqian";

    /// <summary>Shooting takes {0} percent less time.</summary>
    public const string txt_suoduansheji = Text + "suoduansheji";

    /// <summary>Title: quicker shooting.</summary>
    public const string txt_shejishijian = Text + "shejishijian";

    /// <summary>Drives off troublemakers with strength {1}, then rests {0} seconds.</summary>
    public const string txt_daoluankeren = Text + "daoluankeren";

    /// <summary>Title: drives off troublemakers.</summary>
    public const string txt_quzhudaoluankeren = Text + "quzhudaoluankeren";

    /// <summary>Furniture earns {0} percent more.</summary>
    public const string txt_kaolvshouyi = Text + "kaolvshouyi";

    /// <summary>Title: furniture income.</summary>
    public const string txt_jiajushouyi = Text + "jiajushouyi";

    /// <summary>Dispatch trips bring {0} percent more gold.</summary>
    public const string txt_jinbijiangli = Text + "jinbijiangli";

    /// <summary>Title: dispatch rewards.</summary>
    public const string txt_tansuojiangli = Text + "tansuojiangli";

    /// <summary>{0} percent more chance of reputation.</summary>
    public const string txt_huodeyingxiangli = Text + "huodeyingxiangli";

    /// <summary>Title: reputation.</summary>
    public const string txt_dedaoyingxiangli = Text + "dedaoyingxiangli";

    /// <summary>Customers wait {0} percent longer.</summary>
    public const string txt_yanchangkerendengdai = Text + "yanchangkerendengdai";

    /// <summary>Title: patience.</summary>
    public const string txt_yanchangdengdai = Text + "yanchangdengdai";

    /// <summary>Trait: a {0} percent chance of {1} extra reputation.</summary>
    public const string txt_texingtishengyingxiangli = Text + "texingtishengyingxiangli";

    /// <summary>Trait: a {0} percent chance of {1} times the gold.</summary>
    public const string txt_texingzengjiajinbi = Text + "texingzengjiajinbi";

    /// <summary>Trait: shoots {0} times, {1} percent quicker.</summary>
    public const string txt_texingshejisuduzengjia = Text + "texingshejisuduzengjia";

    /// <summary>Before a number: unlock that clerk slot.</summary>
    public const string txt_jiesuogenbanlan = Text + "jiesuogenbanlan";

    /// <summary>Title: unlock a clerk slot.</summary>
    public const string txt_jiesuogenbanlanbiaoti = Text + "jiesuogenbanlanbiaoti";
}
