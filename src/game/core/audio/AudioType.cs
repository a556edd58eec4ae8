namespace Tarnvale.Game.Core;

/// <summary>The sounds of the <see cref="AudioManager"/>. A member's name is that of its clip under "Audio/".</summary>
public enum AudioType
{
    // Hits and breakage
    水果破碎, // fruit bursting
    盒子破碎, // box breaking
    玻璃破碎, // glass breaking
    击中铁质物体, // hit on iron
    击中木制物体, // hit on a wooden thing
    手枪开火, // pistol shot
    击中木板, // hit on a board
    击中金属片, // hit on sheet metal
    击中水泥, // hit on cement
    木头击中, // hit on wood
    子弹击中杆子, // bullet on a pole
    子弹击中铁板, // bullet on an iron plate

    // Music and ambience
    主界面BGM, // home music
    蝙蝠, // bat
    切换, // switch
    森林环境, // forest
    沙漠环境, // desert
    冬天环境, // winter
    草原, // grassland
    点击开始, // start click
    BGM主, // main music

    // Voice lines
    VO_1,
    VO_2,
    VO_3,
    VO_4,
    VO_5,
    VO_6,
    VO_7,
    VO_8,
    VO_9,
    VO_10,
    VO_g1,
    VO_g2,
    VO_g3,
    VO_g4,
    VO_g5,

    // Results and the interface
    FINISH,
    胜利, // victory
    失败, // failure
    奖杯获得, // trophy won
    获得钱, // money gained
    按钮点击, // button click
    星星达成, // star reached
    Ready,
    Go,
    GetBullet,
    RotatePrize,

    // Guns: the shot, its reload (换弹), its bolt or pump (上膛) and aiming (瞄准)
    Pistol01,
    Pistol01_换弹,
    Pistol02,
    Pistol02_换弹,
    Pistol02_瞄准,
    Pistol03,
    Pistol03_换弹,
    Pistol04,
    Pistol04_换弹,
    SMG01,
    SMG01_换弹,
    SMG02,
    SMG02_换弹,
    SMG03,
    SMG03_换弹,
    SMG04,
    SMG04_换弹,
    ShotGun01,
    ShotGun01_换弹,
    ShotGun01_上膛,
    ShotGun02,
    ShotGun02_换弹,
    ShotGun02_上膛,
    ShotGun03,
    ShotGun03_换弹,
    ShotGun03_上膛,
    ShotGun04,
    ShotGun04_换弹,
    ShotGun04_上膛,
    ShotGun05,
    ShotGun05_换弹,
    ShotGun05_上膛,
    SR01,
    SR01_换弹,
    SR01_上膛,
    SR02,
    SR02_换弹,
    SR02_上膛,
    SR03,
    SR03_换弹,
    SR03_上膛,
    SR04,
    SR04_换弹,
    SR04_上膛,
    SR05,
    SR05_换弹,
    SR05_上膛,
    SR06,
    SR06_换弹,
    SR06_上膛,
    SR07,
    SR07_换弹,
    SR07_上膛,
    猎枪, // hunting rifle

    // Everything else
    名次, // rank
    购买, // purchase
    死亡, // death
    GlassBroken,
    win,
    危险, // danger
    throwcan,
    can_on_floor,
}
