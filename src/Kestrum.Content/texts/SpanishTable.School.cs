namespace Kestrum.Content;

internal static partial class SpanishTable
{
    /// <summary>What is said in the course of a school day.</summary>
    private const string School = """
        早,Hola
        早\n,Hola
        早上好,Buenos días
        再见,Adiós
        我换了鞋,Me cambio\nde zapatos
        换鞋,Me cambio\nde zapatos
        我会很忙的!,¡Me espera\nmucho trabajo!

        我们将开始全校会议,Empieza\nla asamblea
        校长的演讲开始了,Va a hablar\nla directora
        大家好!,¡Hola a todos!
        你好,Hola
        你没有精力。\n再来!,¡Qué poca energía!\n¡Otra vez!
        你好!,¡Hola!
        好!,¡Muy bien!
        (校长的演讲),(Discurso de\nla directora)
        我的演讲结束了,Eso es todo
        所有学校会议\n已结束.,La asamblea\nha terminado
        君主!,¡Saluden!
        解散,Pueden irse

        我马上开始上课.,Va a empezar\nla clase
        让我们开始上课,Empecemos\nla clase
        营养在小肠中被吸收,Los nutrientes\nse absorben en\nel intestino
        抗生素对病毒无效s,Los antibióticos\nno curan los virus
        那位发明大王\n出生于1847年 ,Aquel inventor\nnació en 1847
        你明白吗?,¿Lo entienden?
        是的，请.,Adelante
        请原谅我!,¡Ese es mi sitio!
        今天就够了。,Basta por hoy
        我将结束我的讲座.,Aquí acaba\nla clase
        我们终于完成了.,¡Por fin\nterminamos!
        我们已经完成了.,Se acabó
        最优秀的学生是\n,Hay quien saca\nmuy buenas notas
         是最低的学术能力.,Hay quien debe\nestudiar más

        开始\n物理测量!,¡Empieza la\nrevisión médica!
        物理测量\n我去我的储物柜,Hay revisión\nVoy a mi taquilla
        我的身高增加了吗?,¿Habré crecido?
        下一个!,¡Siguiente!
        你正在爆发.,¡Qué nervios!
        我要爆发了.,¡Ay madre!

        我去上网球课,Voy a clase\nde tenis
        我去网球俱乐部,Voy al club\nde tenis
        我去上游泳课,Voy a clase\nde natación
        我去游泳俱乐部,Voy al club\nde natación
        我去上篮球课,Voy a clase\nde baloncesto
        我去篮球俱乐部,Voy al club\nde baloncesto
        我去上空手道课,Voy a clase\nde kárate
        我去空手道俱乐部,Voy al club\nde kárate
        我去游戏俱乐部,Voy al club\nde juegos
        我跟在球后面.,¡Voy a por\nla pelota!
        暂停!,¡Alto!
        我很好.,Se me da bien
        很有趣,Qué divertido
        我休息一下,Voy a descansar

        我去我的储物柜,Voy a mi taquilla
        我换了运动外套,Me pongo\nel chándal
        我换了泳衣,Me pongo el\ntraje de natación
        我换上了球衣,Me pongo la\nropa de deporte
        我换上了运动服,Me pongo la\nropa de deporte
        我换上了空手道服,Me pongo el\ntraje de kárate
        我换上了制服,Me pongo\nel uniforme
        网球课\n我去我的储物柜,Clase de tenis\nVoy a mi taquilla
        游泳课\n我去储物柜,Clase de natación\nVoy a mi taquilla
        空手道课\n我去我的储物柜,Clase de kárate\nVoy a mi taquilla
        篮球课\n我去我的储物柜,Toca baloncesto\nVoy a mi taquilla
        网球俱乐部\n我去我的储物柜,Club de tenis\nVoy a mi taquilla
        游泳俱乐部\n我去储物柜,Club de natación\nVoy a mi taquilla
        空手道俱乐部\n我去我的储物柜,Club de kárate\nVoy a mi taquilla
        篮球俱乐部\n我去我的储物柜,Club de básquet\nVoy a mi taquilla
        我的包不见了!,¡Mi mochila\nno está!
        太糟糕了.,Qué desastre

        钱不够,No me alcanza
        钱不够.,No me alcanza
        没有足够的钱.,No tengo\nbastante dinero
        我不饿.,No tengo hambre
        我需要赶紧去商店,Tengo que ir\na la tienda
        快去商店,¡A la tienda!
        我要这个.,Quiero esto
        我开动了!,¡A comer!
        多谢款待!,¡Qué rico estaba!
        美味,Qué rico
        是胃痛,Me duele\nla barriga
        胃痛,Me duele\nla barriga
        请问,Quiero pedir
        好,Muy rico
        我想我没有点这个.,Yo no he\npedido esto
        谢谢你今天来.,Gracias por venir
        这是您的订单,Aquí tiene
        您准备好点餐了吗?,¿Qué va a tomar?
        我马上回来,Ahora vuelvo

        我尿得很厉害!,¡Necesito\nir al baño!
        老师我要去洗手间。,¿Puedo ir al baño?
        我快要崩溃了!,¡Necesito\nun baño!
        早く出ろー,¡Sal ya!
        我感觉好多了,Qué alivio
        我不舒服,No me\nencuentro bien
        太可怕了,Qué horror
        我很生气.,Tengo hambre
        我累了.,Qué cansancio
        I'm tired,Qué cansancio
        我的家快到了,Ya casi\nestoy en casa
        我回来了.,Ya estoy en casa
        我换上睡衣,Me pongo\nel pijama
        我睡得很好.,Qué bien\nhe dormido
        棒,Genial
        好暖和.,Qué calentito
        """;
}
