namespace Kestrum.Content;

internal static partial class SpanishTable
{
    /// <summary>What people say to each other, and what the player is told of it.</summary>
    private const string Company = """
        Can we talk?,¿Hablamos?
        嗡嗡声,Bla bla bla
        对不起\n我累了,Perdona\nNo puedo más
        我困了 ,Tengo sueño
        这让其他人感到不安,Aquí molestamos
        跟着我,Sígueme
        跟我,Sígueme
        请稍候,Un momento
        Call,Ven aquí
        Bye Bye,Adiós
        OK,Vale
        不!,¡No!
        放开我,Suéltame
        谢谢,Gracias
        谢谢!,¡Gracias!
        欢迎!,¡Ya eres del club!
        不适合我,No lo quiero
        对不起，我没钱，所以买不到,Lo siento\nNo tengo dinero
        非常感谢。\n我买了,Muchas gracias\nTe lo compro
        你不需要课本?,¿No necesitas\nel libro?
        我真的很高兴,¡Qué divertido!
        我永远不会原谅你,No te lo\nperdonaré
        我永远都不会饶恕你,No te lo\nperdonaré
        你真幸运!,¡Qué suerte tienes!
        Congrats,Enhorabuena
        Be carefull!,¡Ten cuidado!
        "I'm comming",: «Ya voy»
        "抱歉我很忙",: «Ahora no puedo»

        你看起来很可爱,Qué buen\nestilo tienes
        你的发型很可爱.,Me gusta\ntu peinado
        你看起来更瘦了,Te veo con energía
        你太可爱了,Eres un encanto
        你看起来很漂亮,Qué elegante vas
        你很可爱,Eres muy amable
        你今天看起来不错,Hoy tienes\nbuena cara
        我喜欢你,Me caes muy bien
        ...我爱你,...Te quiero
        你很聪明,Qué inteligente\neres
        没事.,No es para tanto
        真的吗?\n谢谢你,¿De verdad?\nGracias
        我很开心.,Qué alegría
        多说一些.,Dime más
        谢谢你.,Gracias
        你很丑,Vaya pinta
        令人厌恶的,Qué asco
        这太不合理了.,No hay quien\nte entienda
        你越来越大了.,Se te ha subido\na la cabeza
        走开,Vete
        太烦人了,Qué pesadez
        你有床毛,Vaya pelos
        我恨你,Te odio
        你是个傻瓜,No te enteras\nde nada
        你很愚蠢,Qué torpe eres
        你是个白痴,Eres idiota
        不合理的,No te aguanto
        可怕的.,Qué horror
        你是认真的吗?,¿Va en serio?
        那是什么?,¿A qué viene eso?
        烦人的.,Qué fastidio
        令人厌恶的.,Qué desagradable
        够了.,Ya basta

        I love someone,Me gusta alguien
        Have a crush\n on someone,Hay alguien\nque me gusta
        I've feelings,Siento algo\npor alguien
        我可以要您的帐户吗?,¿Me das\ntu contacto?
        当然!,¡Claro!
        我很抱歉,Lo siento
        对不起,Perdón
        我爱你,Te quiero
        亲一下,Espera un poco
        wow,¡Hala!
        你在忙什么?,¿Qué haces?
        坠落死亡!,¡Esto es el colmo!
         和  交换了他们的SNS帐户.,Han intercambiado sus contactos
         和  已经成为恋人,Ahora son pareja
         不再爱你了,Tu pareja ha roto contigo
         可能接吻, Beso posible
        SAVE GAME,Partida guardada
        未保存：磁盘已满\nNOT SAVED: THE DISK IS FULL,No se ha guardado:\nel disco está lleno
        未保存：不允许写入\nNOT SAVED: WRITING IS NOT ALLOWED,No se ha guardado:\nno se permite escribir
        未保存：写入失败\nNOT SAVED: THE DISK REFUSED,No se ha guardado:\nel disco no lo admite
        不会保存：另一个游戏正在使用数据文件夹\nNOT SAVED: ANOTHER GAME USES THE DATA FOLDER,No se guardará:\notra partida usa la carpeta de datos
        您可以在观看广告视频时获得该道具,Consigue este objeto viendo un vídeo
        当您按（帮助）时，将显示如何播放的提示,Pulsa «Ayuda» para ver consejos
        加载游戏：时间回到早上，\n但评价和金钱被恢复,Partida cargada: vuelve a ser por la mañana\ncon tus opiniones y tu dinero
        """;
}
