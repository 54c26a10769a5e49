// A wired gamepad for a machine that has none, loaded into the game with LD_PRELOAD. The folder named by VIRTUAL_PAD_DIR
// stands in for /dev/input: a file named event0 there is a pad plugged in, and deleting it pulls the pad out. Appending
// input events to the file presses its buttons and tilts its sticks. Its ioctls answer as a common wired pad, so the game's
// window library finds it, maps it and follows it being plugged in and out exactly as it would a real one.
#define _GNU_SOURCE
#include <dirent.h>
#include <dlfcn.h>
#include <errno.h>
#include <linux/input.h>
#include <stdarg.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <sys/inotify.h>
#include <sys/ioctl.h>
#include <unistd.h>

#define INPUT "/dev/input"
#define MOST_FILES 4096

static const int buttons[] = {BTN_A, BTN_B, BTN_X, BTN_Y, BTN_TL, BTN_TR, BTN_SELECT, BTN_START, BTN_MODE, BTN_THUMBL, BTN_THUMBR};
static const int axes[] = {ABS_X, ABS_Y, ABS_Z, ABS_RX, ABS_RY, ABS_RZ, ABS_HAT0X, ABS_HAT0Y};
static const char name[] = "Virtual Pad";

static char is_pad[MOST_FILES];

#define REAL(result, function, ...)                                                                                          \
    static result (*real)(__VA_ARGS__);                                                                                      \
    if (!real)                                                                                                               \
        real = (result (*)(__VA_ARGS__))dlsym(RTLD_NEXT, function);

static int is_input(const char *path) { return path && strncmp(path, INPUT, sizeof INPUT - 1) == 0; }

// The stand-in folder's path for a path under /dev/input, or the path itself.
static const char *moved(const char *path, char *buffer, size_t size) {
    const char *folder = getenv("VIRTUAL_PAD_DIR");
    if (!folder || !is_input(path))
        return path;
    snprintf(buffer, size, "%s%s", folder, path + sizeof INPUT - 1);
    return buffer;
}

static int opened(int fd, const char *path) {
    if (fd >= 0 && fd < MOST_FILES)
        is_pad[fd] = is_input(path) && strstr(path, "/event") != NULL;
    return fd;
}

// open and open64 alike: the mode is there only when a file is made, but reading it anyway is harmless.
#define OPEN(function)                                                                                                       \
    int function(const char *path, int flags, ...) {                                                                         \
        REAL(int, #function, const char *, int, ...)                                                                         \
        va_list rest;                                                                                                        \
        va_start(rest, flags);                                                                                               \
        int mode = va_arg(rest, int);                                                                                        \
        va_end(rest);                                                                                                        \
        char buffer[4096];                                                                                                   \
        return opened(real(moved(path, buffer, sizeof buffer), flags, mode), path);                                          \
    }

OPEN(open)
OPEN(open64)

DIR *opendir(const char *path) {
    REAL(DIR *, "opendir", const char *)
    char buffer[4096];
    return real(moved(path, buffer, sizeof buffer));
}

int inotify_add_watch(int fd, const char *path, uint32_t mask) {
    REAL(int, "inotify_add_watch", int, const char *, uint32_t)
    char buffer[4096];
    return real(fd, moved(path, buffer, sizeof buffer), mask);
}

int close(int fd) {
    REAL(int, "close", int)
    if (fd >= 0 && fd < MOST_FILES)
        is_pad[fd] = 0;
    return real(fd);
}

// At the end of what was appended, a pad's file has nothing more to say yet, as a device would.
ssize_t read(int fd, void *buffer, size_t size) {
    REAL(ssize_t, "read", int, void *, size_t)
    ssize_t count = real(fd, buffer, size);
    if (count != 0 || fd < 0 || fd >= MOST_FILES || !is_pad[fd])
        return count;
    errno = EAGAIN;
    return -1;
}

static void set_bit(unsigned char *bits, int size, int bit) {
    if (bit / 8 < size)
        bits[bit / 8] |= 1 << bit % 8;
}

int ioctl(int fd, unsigned long request, ...) {
    REAL(int, "ioctl", int, unsigned long, ...)
    va_list rest;
    va_start(rest, request);
    void *answer = va_arg(rest, void *);
    va_end(rest);
    if (fd < 0 || fd >= MOST_FILES || !is_pad[fd] || _IOC_TYPE(request) != 'E')
        return real(fd, request, answer);

    unsigned number = _IOC_NR(request);
    int size = _IOC_SIZE(request);
    if (number == _IOC_NR(EVIOCGID)) {
        struct input_id id = {BUS_USB, 0x045e, 0x028e, 0x0303};
        memcpy(answer, &id, sizeof id);
        return 0;
    }
    if (number == _IOC_NR(EVIOCGNAME(0))) {
        snprintf(answer, size, "%s", name);
        return sizeof name;
    }
    if (number >= _IOC_NR(EVIOCGBIT(0, 0)) && number < _IOC_NR(EVIOCGBIT(EV_MAX, 0))) {
        int kind = number - _IOC_NR(EVIOCGBIT(0, 0));
        memset(answer, 0, size);
        if (kind == 0) {
            set_bit(answer, size, EV_SYN);
            set_bit(answer, size, EV_KEY);
            set_bit(answer, size, EV_ABS);
        }
        for (size_t i = 0; kind == EV_KEY && i < sizeof buttons / sizeof *buttons; i++)
            set_bit(answer, size, buttons[i]);
        for (size_t i = 0; kind == EV_ABS && i < sizeof axes / sizeof *axes; i++)
            set_bit(answer, size, axes[i]);
        return size;
    }
    if (number >= _IOC_NR(EVIOCGABS(0)) && number < _IOC_NR(EVIOCGABS(ABS_MAX))) {
        int axis = number - _IOC_NR(EVIOCGABS(0));
        struct input_absinfo range = {.minimum = -32768, .maximum = 32767, .flat = 128};
        if (axis == ABS_Z || axis == ABS_RZ)
            range = (struct input_absinfo){.maximum = 255};
        else if (axis >= ABS_HAT0X)
            range = (struct input_absinfo){.minimum = -1, .maximum = 1};
        memcpy(answer, &range, sizeof range);
        return 0;
    }
    errno = EINVAL;
    return -1;
}
