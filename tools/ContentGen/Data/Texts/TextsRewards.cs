/*
 * Provides the wording for the daily challenge calendar, the daily task list and the windows that
 * announce chest rewards, packed into one constant of key blocks. Each block carries its own
 * fifteen translations, with English first and the other languages in order of their codes. The
 * weekday names form a numbered series, so code that picks one has to build the key from a day
 * number. The remaining keys are plain labels, apart from one that leaves a slot for an amount.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the daily tasks, the challenge calendar, the star chest and the chest claim.</summary>
internal static class TextsRewards
{
    /// <summary>
    /// Weekday keys count from 0 for Sunday to 6 for Saturday, the same numbering as
    /// System.DayOfWeek, so Thursday is 4 and gives Th in English and T5 in Vietnamese. Shifting
    /// the series would mislabel the calendar in all languages. An equals sign before a value marks
    /// wording that is deliberately the same as the English, as with German Mo, Fr and Sa. In
    /// calendar_unlock_coins the slot {0} moves with the grammar: an argument of 100 reads "Unlock
    /// for 100" in English and "Für 100 freischalten" in German, so the label cannot be built by
    /// appending the number.
    /// </summary>
    public const string Blocks = """
@calendar_title
en: Daily Challenge
ar: التحدي اليومي
de: Tägliche Herausforderung
es: Desafío diario
fr: Défi du jour
hu: Napi kihívás
id: Tantangan Harian
it: Sfida del giorno
ja: デイリーチャレンジ
ko: 일일 도전
pt: Desafio diário
ro: Provocarea zilei
ru: Ежедневное испытание
th: ความท้าทายประจำวัน
vi: Thử thách hằng ngày

@week_short_name_0
en: Su
ar: أحد
de: So
es: Do
fr: Di
hu: V
id: Min
it: Do
ja: 日
ko: 일
pt: Dom
ro: Du
ru: Вс
th: อา
vi: CN

@week_short_name_1
en: Mo
ar: إثن
de: =Mo
es: Lu
fr: Lu
hu: H
id: Sen
it: Lu
ja: 月
ko: 월
pt: Seg
ro: Lu
ru: Пн
th: จ
vi: T2

@week_short_name_2
en: Tu
ar: ثلا
de: Di
es: Ma
fr: Ma
hu: K
id: Sel
it: Ma
ja: 火
ko: 화
pt: Ter
ro: Ma
ru: Вт
th: อ
vi: T3

@week_short_name_3
en: We
ar: أرب
de: Mi
es: Mi
fr: Me
hu: Sze
id: Rab
it: Me
ja: 水
ko: 수
pt: Qua
ro: Mi
ru: Ср
th: พ
vi: T4

@week_short_name_4
en: Th
ar: خمي
de: Do
es: Ju
fr: Je
hu: Cs
id: Kam
it: Gi
ja: 木
ko: 목
pt: Qui
ro: Jo
ru: Чт
th: พฤ
vi: T5

@week_short_name_5
en: Fr
ar: جمع
de: =Fr
es: Vi
fr: Ve
hu: P
id: Jum
it: Ve
ja: 金
ko: 금
pt: Sex
ro: Vi
ru: Пт
th: ศ
vi: T6

@week_short_name_6
en: Sa
ar: سبت
de: =Sa
es: Sá
fr: =Sa
hu: Szo
id: Sab
it: =Sa
ja: 土
ko: 토
pt: Sáb
ro: Sâ
ru: Сб
th: ส
vi: T7

@calendar_day_done
en: Day complete
ar: اكتمل اليوم
de: Tag geschafft
es: Día completado
fr: Journée terminée
hu: A nap teljesítve
id: Hari selesai
it: Giornata completata
ja: この日はクリア
ko: 하루 완료
pt: Dia concluído
ro: Zi încheiată
ru: День пройден
th: ผ่านวันนี้แล้ว
vi: Đã hoàn thành ngày

@calendar_unlock_coins
en: Unlock for {0}
ar: افتح مقابل {0}
de: Für {0} freischalten
es: Desbloquear por {0}
fr: Débloquer pour {0}
hu: Feloldás: {0}
id: Buka dengan {0}
it: Sblocca per {0}
ja: {0}で解放
ko: {0}(으)로 잠금 해제
pt: Desbloquear por {0}
ro: Deblochează cu {0}
ru: Открыть за {0}
th: ปลดล็อกด้วย {0}
vi: Mở khóa với {0}

@calendar_unlock_video
en: Unlock with a video
ar: افتح بمشاهدة فيديو
de: Mit Video freischalten
es: Desbloquear con un vídeo
fr: Débloquer avec une vidéo
hu: Feloldás videóval
id: Buka dengan video
it: Sblocca con un video
ja: 動画を見て解放
ko: 동영상 보고 잠금 해제
pt: Desbloquear com um vídeo
ro: Deblochează cu un videoclip
ru: Открыть за видео
th: ดูวิดีโอเพื่อปลดล็อก
vi: Mở khóa bằng video

@calendar_full_days
en: Completed days
ar: الأيام المكتملة
de: Geschaffte Tage
es: Días completados
fr: Jours terminés
hu: Teljesített napok
id: Hari selesai
it: Giorni completati
ja: クリアした日
ko: 완료한 날
pt: Dias concluídos
ro: Zile încheiate
ru: Пройденные дни
th: วันที่ผ่านแล้ว
vi: Ngày đã hoàn thành

@calendar_trophy
en: A perfect month: every day complete!
ar: شهر مثالي: اكتملت كل الأيام!
de: Ein perfekter Monat: jeder Tag geschafft!
es: ¡Un mes perfecto: todos los días completados!
fr: Un mois parfait : chaque jour terminé !
hu: Tökéletes hónap: minden nap teljesítve!
id: Bulan sempurna: semua hari selesai!
it: Un mese perfetto: ogni giorno completato!
ja: パーフェクトな月：毎日クリア！
ko: 완벽한 한 달: 모든 날 완료!
pt: Um mês perfeito: todos os dias concluídos!
ro: O lună perfectă: fiecare zi încheiată!
ru: Идеальный месяц: пройден каждый день!
th: เดือนที่สมบูรณ์แบบ: ผ่านครบทุกวัน!
vi: Một tháng hoàn hảo: ngày nào cũng hoàn thành!

@dailytask_title
en: Daily Tasks
ar: المهام اليومية
de: Tagesaufgaben
es: Tareas diarias
fr: Tâches du jour
hu: Napi feladatok
id: Tugas Harian
it: Compiti giornalieri
ja: デイリータスク
ko: 일일 과제
pt: Tarefas diárias
ro: Sarcini zilnice
ru: Ежедневные задания
th: ภารกิจประจำวัน
vi: Nhiệm vụ hằng ngày

@dailytask_go
en: Go
ar: انطلق
de: Los
es: Ir
fr: Jouer
hu: Mehet
id: Ayo
it: Vai
ja: 進む
ko: 가기
pt: Ir
ro: Start
ru: Вперёд
th: ไป
vi: Đi

@chest_claim_title
en: Chest opened!
ar: فُتح الصندوق!
de: Truhe geöffnet!
es: ¡Cofre abierto!
fr: Coffre ouvert !
hu: Láda kinyitva!
id: Peti terbuka!
it: Forziere aperto!
ja: 宝箱を開けた！
ko: 상자를 열었어요!
pt: Baú aberto!
ro: Cufăr deschis!
ru: Сундук открыт!
th: เปิดหีบแล้ว!
vi: Đã mở rương!

@star_chest_title
en: Star Chest
ar: صندوق النجوم
de: Sternentruhe
es: Cofre de estrellas
fr: Coffre d'étoiles
hu: Csillagláda
id: Peti Bintang
it: Forziere stellare
ja: スター宝箱
ko: 별 상자
pt: Baú de estrelas
ro: Cufărul stelelor
ru: Звёздный сундук
th: หีบดาว
vi: Rương sao

@star_chest_claim_title
en: Your star chest rewards
ar: مكافآت صندوق النجوم
de: Deine Sternentruhen-Belohnung
es: Premios del cofre de estrellas
fr: Les récompenses du coffre
hu: A csillagláda jutalmai
id: Hadiah peti bintangmu
it: Premi del forziere stellare
ja: スター宝箱の報酬
ko: 별 상자 보상
pt: Prêmios do baú de estrelas
ro: Recompensele cufărului
ru: Награды звёздного сундука
th: รางวัลจากหีบดาว
vi: Phần thưởng rương sao
""";
}
